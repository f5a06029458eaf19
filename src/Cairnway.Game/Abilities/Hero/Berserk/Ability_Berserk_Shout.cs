namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on every enemy around the owner.</summary>
public sealed class Ability_Berserk_Shout(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInSquare(1)) enemy.AddBuffItem(buff);
    }
}
