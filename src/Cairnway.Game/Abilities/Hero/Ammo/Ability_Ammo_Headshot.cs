namespace Cairnway.Game.Abilities;

/// <summary>Critical hits come more often and hurt more.</summary>
public sealed class Ability_Ammo_Headshot : AbilityBase
{
    public Ability_Ammo_Headshot(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        Adjust(AttributeType.CRITCORRECTION, config.Float(0));
        Adjust(AttributeType.CRITMULTIPLIER, config.Float(1));
    }
}
