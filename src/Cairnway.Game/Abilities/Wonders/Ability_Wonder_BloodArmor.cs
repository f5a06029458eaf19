namespace Cairnway.Game.Abilities;

/// <summary>The player's units trade a share of their maximum health for as much armour.</summary>
public sealed class Ability_Wonder_BloodArmor(AbilityConfig config) : AbilityBase(config)
{
    private readonly float share = config.Float(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        foreach (var data in Players.Select(unit => unit.unitData))
        {
            int traded = Maths.FloorToInt(share * data.lastHealth);
            data.PropertyAdjust(AttributeType.HEALTH, -traded);
            data.PropertyAdjust(AttributeType.ARMOR, traded);
        }
    }
}
