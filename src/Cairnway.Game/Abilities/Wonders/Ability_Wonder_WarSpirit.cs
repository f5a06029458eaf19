/*
 * The first trigger adds to a unit's extraAttack and the second takes some off; both go through
 * Change, which keeps this ability's share per unit in unitAddtion.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The player's Ochre and beasts gain attack as they fight, and lose it again when they rest.</summary>
public sealed class Ability_Wonder_WarSpirit(AbilityConfig config) : AbilityBase(config)
{
    private readonly int gain = config.Int(0);
    private readonly int loss = config.Int(1);

    private readonly Dictionary<MapUnit, int> unitAddtion = [];

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true, unitData.unitRace: UnitRace.JIUYE or UnitRace.BEAST }) return;
        OnAbilityEffect(source);
        Change(source, gain);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        // The attacker of the current exchange loses nothing, nor does a unit without an entry.
        if (source is null || Exchange?.attacker == source || !unitAddtion.TryGetValue(source, out int held)) return;
        // Capped at the share held: with 3 held and a loss of 5, only 3 go, so extraAttack from
        // elsewhere stays.
        Change(source, -Math.Min(held, loss));
    }

    private void Change(MapUnit unit, int attack)
    {
        unit.unitData.extraAttack += attack;
        unitAddtion[unit] = unitAddtion.GetValueOrDefault(unit) + attack;
    }
}
