namespace Cairnway.Game.Abilities;

/// <summary>Puppets that have the attacker in range, or run hot, strike for the owner with the owner's strength.</summary>
public sealed class Ability_Liuli_Guard(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    private Ability_Liuli_Twin? Core => Mechanic<Ability_Liuli_Twin>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Exchange?.attacker is not { } attacker) return;
        foreach (var puppet in Core?.GetFriends() ?? [])
        {
            if (puppet.FindAbility<Ability_Puppet_Hot>()?.IsInHot() != true && !puppet.CanReach(attacker)) continue;
            OnAbilityEffect(puppet);
            Queue(CoverAttack(puppet, target));
        }
    }

    private IEnumerator<Wait> CoverAttack(MapUnit attacker, MapUnit targetUnit) =>
        FollowUpStrike(targetUnit, ratio, Banner.CoverShot, attacker);
}
