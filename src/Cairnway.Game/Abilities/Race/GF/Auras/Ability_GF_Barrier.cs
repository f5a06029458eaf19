namespace Cairnway.Game.Abilities;

/// <summary>Takes 1 damage less for every enemy in the aura, up to a limit.</summary>
public sealed class Ability_GF_Barrier(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int limit = config.Int(0);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Halo?.GetEnemyUnitsInHalo() is not { Count: > 0 } enemies) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDREDUCE, Math.Min(enemies.Count, limit));
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
