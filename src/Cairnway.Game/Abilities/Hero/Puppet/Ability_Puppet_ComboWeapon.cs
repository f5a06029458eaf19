/*
 * Queues follow-up strikes by the heat read at the trigger; heat that changes later does not alter
 * their number.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Follow-up strikes, more of them the hotter the owner runs.</summary>
public sealed class Ability_Puppet_ComboWeapon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);
    private readonly int heatPerStrike = config.Int(1);

    private Ability_Puppet_Hot? Core => Mechanic<Ability_Puppet_Hot>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Core is not { } core) return;
        OnAbilityEffect();
        // The division drops the rest: heat 7 at 3 per strike gives 2 strikes. A rate of 0 gives
        // none instead of dividing by zero.
        int strikes = heatPerStrike == 0 ? 0 : core.GetHeat() / heatPerStrike;
        for (int i = 0; i < strikes; i++) Queue(PursueAttack(target));
    }

    private IEnumerator<Wait> PursueAttack(MapUnit targetUnit) => FollowUpStrike(targetUnit, ratio);
}
