/*
 * The first trigger renews the life link and the chains between the owner and its living puppets;
 * the second heals the owner and the puppets chained at that time.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Chains the owner to its puppets, so that they share their wounds and mend together.</summary>
public sealed class Ability_Liuli_Link(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ChainEffect = "Effect_SoulChain";

    private readonly int healing = config.Int(0);
    private readonly List<(MapUnit Puppet, Tether Chain)> links = [];

    private Ability_Liuli_Twin? Core => Mechanic<Ability_Liuli_Twin>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Old ties go before the puppets are counted, so that an owner left without any keeps
        // neither chain nor buff.
        Unchain();
        TakeBack();
        if (Core?.GetFriends() is not { Count: > 0 } puppets) return;
        Grant(BuffEffectType.LIFELINK);
        foreach (var puppet in puppets)
        {
            Grant(puppet, BuffEffectType.LIFELINK);
            links.Add((puppet, new Tether(ChainEffect, originUnit, puppet)));
        }
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        originUnit.UnitCure(healing);
        // The loop runs over a copy, so links may change during the healing without breaking it.
        foreach (var (puppet, _) in links.ToArray()) puppet.UnitCure(healing);
    }

    public override void OnKill() => Unchain();

    private void Unchain()
    {
        foreach (var (_, chain) in links) chain.Remove();
        links.Clear();
    }
}
