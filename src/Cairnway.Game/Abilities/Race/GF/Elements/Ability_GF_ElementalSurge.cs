namespace Cairnway.Game.Abilities;

/// <summary>Puts one stack of the element of the owner's spirits on the target.</summary>
public sealed class Ability_GF_ElementalSurge(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Element? Elements => Mechanic<Ability_Base_Element>();

    private Ability_GF_ElementalSpirits? Spirits => Mechanic<Ability_GF_ElementalSpirits>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Elements is not { } elements || Spirits is not { } spirits) return;
        OnAbilityEffect();
        elements.AddElement2Target(target, spirits.elementID);
    }
}
