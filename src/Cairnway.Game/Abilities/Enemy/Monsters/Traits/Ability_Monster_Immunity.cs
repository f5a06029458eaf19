/*
 * Grants the IMMUNITY effect on construction and takes it back in OnKill, so the two must stay
 * paired.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Refuses harmful buffs.</summary>
public sealed class Ability_Monster_Immunity : AbilityBase
{
    public Ability_Monster_Immunity(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Grant(BuffEffectType.IMMUNITY);

    public override void OnKill() => TakeBack();
}
