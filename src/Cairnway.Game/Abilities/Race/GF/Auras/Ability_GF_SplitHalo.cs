/*
 * Each trigger takes one step off the aura's range and redraws the split aura, whose effects are
 * kept in seList until the next trigger or the owner's death.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The aura shrinks, and also covers the cells next to the other heroes.</summary>
public sealed class Ability_GF_SplitHalo(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private List<SpecialEffectBase> seList = [];

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Halo is not { } halo) return;
        OnAbilityEffect();
        halo.split = true;
        halo.Range--;
        // The old effects go first, since the next line overwrites the only references to them
        // held here.
        RemoveEffects();
        seList = halo.ShowSplitHalo();
    }

    public override void OnKill() => RemoveEffects();

    private void RemoveEffects()
    {
        foreach (var effect in seList) effect.Remove();
        seList.Clear();
    }
}
