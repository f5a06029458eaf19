namespace Cairnway.Game.Abilities;

/// <summary>Drains health from every enemy up to three cells around it.</summary>
public sealed class Ability_Boss23_LifeSiphon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Range = 3;

    private readonly int drain = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.EnemiesInSquare(Range) is not [_, ..] victims) return;
        OnAbilityEffect();
        Siphon(victims, drain, originUnit);
    }
}
