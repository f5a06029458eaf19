namespace Cairnway.Game.Abilities;

/// <summary>Sometimes adds a crystal to the reward.</summary>
public sealed class Ability_Common_Greed(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chance = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Decision(chance)) Battle.extraCrystal++;
    }
}
