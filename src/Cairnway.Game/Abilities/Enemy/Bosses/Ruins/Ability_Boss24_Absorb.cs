/*
 * The parts table ties each minion's config id to a speech and a gain. The first global trigger
 * absorbs a listed ally within reach; the second waits until the minion team is empty, then lifts
 * the dormant buff and ends the absorbing. The fields and the barrier are separate abilities of
 * the same unit, steered from here through their public plus and isActive flags.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Absorbs its minions as they come close, each for its own gain, and wakes its fields when none is left.</summary>
public sealed class Ability_Boss24_Absorb : AbilityBase
{
    private const long SpeedText = 900026, CritText = 900027, CunningText = 900028;
    private const long DischargeText = 900029, PullText = 900030, BarrierText = 900031;
    private const int MinionTeam = 2;
    private const int Reach = 2;

    private readonly (long Minion, long Speech, Action Gain)[] parts;
    private readonly long dormantBuff;

    public Ability_Boss24_Absorb(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (int moveGain, float critGain) = (config.Int(6), config.Float(7));
        // The gains are stored as delegates, so the other abilities are looked up when a minion is
        // absorbed and need not be on the unit yet when this constructor runs.
        parts =
        [
            (config.Long(0), SpeedText, () => Adjust(AttributeType.MOVEPOINT, moveGain)),
            (config.Long(1), CritText, () => Adjust(AttributeType.CRITMULTIPLIER, critGain)),
            (config.Long(2), CunningText, GrowCunning),
            (config.Long(3), DischargeText, () => Electricfield?.plus = true),
            (config.Long(4), PullText, () => Highfield?.plus = true),
            (config.Long(5), BarrierText, () => unit.FindAbility<Ability_Boss24_PsionicBarrier>()?.plus = true),
        ];
        dormantBuff = config.Long(8);
        unit.AddBuffItem(dormantBuff);
        isActive = true;
    }

    private Ability_Boss24_Electricfield? Electricfield => originUnit.FindAbility<Ability_Boss24_Electricfield>();

    private Ability_Boss24_Highfield? Highfield => originUnit.FindAbility<Ability_Boss24_Highfield>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // An ally at distance 2 is absorbed, one at distance 3 is not.
        if (!isActive || !originUnit.IsAllyOf(source) || !source.IsOnMap || originUnit.DistanceTo(source) > Reach) return;
        int index = Array.FindIndex(parts, part => part.Minion == source.unitData.configID);
        // Other allies may come close too; one whose id is not in the table is left alone.
        if (index < 0) return;
        OnAbilityEffect();
        originUnit.Say(parts[index].Speech);
        parts[index].Gain();
        source.RemoveSelf();
        source.unitData.isDead = true;
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        // Only the minions still present are counted, so the fields wake even when some or all
        // were lost without being absorbed.
        if (Map.GetTeamUnitList(MinionTeam, FactionTag.MONSTER).Count > 0) return;
        originUnit.TryRemoveBuff(dormantBuff);
        // If the unit lacks this ability, the assignment is skipped.
        Electricfield?.isActive = true;
        Highfield?.isActive = true;
        isActive = false;
    }

    private void GrowCunning()
    {
        // The mode is set before the strategy is refreshed, so that the refresh can take it into
        // account.
        Stats.AImode = AIMode.ADVANCE;
        originUnit.UpdateaAIStrategy();
    }
}
