namespace Cairnway.Game.Abilities;

/// <summary>Has the AI pounce on an enemy with no ally beside it.</summary>
public sealed class Ability_Monster_FollowAlone : AbilityBase
{
    public Ability_Monster_FollowAlone(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Grant(BuffEffectType.FOLLOWALONE);

    public override void OnKill() => TakeBack();
}
