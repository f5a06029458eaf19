namespace Cairnway.Game.Abilities;

/// <summary>Heroes attack harder, but get a buff whenever a turn finds them badly hurt.</summary>
public sealed class Ability_Wonder_Axe(AbilityConfig config) : AbilityBase(config)
{
    private readonly int attack = config.Int(0);
    private readonly float healthRatio = config.Float(1);
    private readonly long buff = config.Long(2);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn == 1) Heroes.ForEach(hero => hero.unitData.PropertyAdjust(AttributeType.ATTACK, attack));
        foreach (var hero in Heroes.Where(hero => hero.unitData.HealthRatio <= healthRatio)) hero.AddBuffItem(buff);
    }
}
