namespace Cairnway.Game.Abilities;

/// <summary>Lengthens the owner's reach while it holds the ability.</summary>
public sealed class Ability_Common_LongReach : AbilityBase
{
    public Ability_Common_LongReach(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Grant(AttributeType.ATTACKRANGE, config.Int(0));

    public override void OnKill() => TakeBack();
}
