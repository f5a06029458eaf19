namespace Cairnway.Game.Abilities;

/// <summary>Picks the best target instead of the nearest, unless it has other orders.</summary>
public sealed class Ability_Monster_Insight : AbilityBase
{
    public Ability_Monster_Insight(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        if (Stats.AImode != AIMode.DEFAULT) return;
        Stats.AImode = AIMode.ADVANCE;
        unit.UpdateaAIStrategy();
    }
}
