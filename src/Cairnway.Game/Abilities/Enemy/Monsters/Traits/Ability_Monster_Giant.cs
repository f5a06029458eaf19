namespace Cairnway.Game.Abilities;

/// <summary>Does not feel blows below a set amount.</summary>
public sealed class Ability_Monster_Giant : AbilityBase
{
    public Ability_Monster_Giant(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Stats.damageIgnore = config.Int(0);

    public override void OnKill() => Stats.damageIgnore = 0;
}
