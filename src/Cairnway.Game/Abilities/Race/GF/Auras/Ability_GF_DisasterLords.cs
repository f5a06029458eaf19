namespace Cairnway.Game.Abilities;

/// <summary>An enemy in the aura loses a random amount of health, whatever its defences.</summary>
public sealed class Ability_GF_DisasterLords(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int mostDamage = config.Int(0);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Halo is not { } halo || !halo.HoldsEnemy(source) || source.IsDead) return;
        OnAbilityEffect();
        source.UnitHurt(Between(1, mostDamage));
    }
}
