namespace Cairnway.Game.Abilities;

/// <summary>No single blow takes more than a set amount of its health.</summary>
public sealed class Ability_Monster_Clamp : AbilityBase
{
    public Ability_Monster_Clamp(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Stats.damageLimit = config.Int(0);

    public override void OnKill() => Stats.damageLimit = int.MaxValue;
}
