/*
 * The first trigger lends the owner attack and draws heat from the hot puppets; the second takes
 * the attack back and, if a hot puppet was drawn from, puts the buff on the target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Adds the puppets' heat to the owner's attack. Heat drawn from a hot puppet puts a buff on the target.</summary>
public sealed class Ability_Liuli_ScoopHeat(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int heatDrawn = config.Int(0);
    private readonly long buff = config.Long(1);

    private Ability_Liuli_Twin? Core => Mechanic<Ability_Liuli_Twin>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        TakeBack();
        if (Core?.GetFriends() is not { Count: > 0 } puppets) return;
        OnAbilityEffect();
        var boilers = puppets.Select(puppet => puppet.FindAbility<Ability_Puppet_Hot>()).OfType<Ability_Puppet_Hot>().ToList();
        // Granted before the heat is drawn: puppets at 4 and 6 give 10 attack, however much they
        // lose in the loop below.
        Grant(AttributeType.ATTACK, boilers.Sum(boiler => boiler.GetHeat()));
        foreach (var boiler in boilers.Where(boiler => boiler.IsInHot()))
        {
            boiler.HeatAdjust(-heatDrawn);
            isActive = true;
        }
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        TakeBack();
        if (!isActive) return;
        isActive = false;
        target?.AddBuffItem(buff);
    }
}
