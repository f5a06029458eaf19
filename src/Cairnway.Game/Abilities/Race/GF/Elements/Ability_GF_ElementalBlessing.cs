namespace Cairnway.Game.Abilities;

/// <summary>The strikes of the owner and of adjacent allies carry the element of the owner's spirits.</summary>
public sealed class Ability_GF_ElementalBlessing(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Element? Elements => Mechanic<Ability_Base_Element>();

    private Ability_GF_ElementalSpirits? Spirits => Mechanic<Ability_GF_ElementalSpirits>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is null || originUnit.IsEnemyOf(source) || originUnit.DistanceTo(source) > 1) return;
        if (Elements is not { } elements || Spirits is not { } spirits) return;
        OnAbilityEffect();
        elements.AddElement2Target(target, spirits.elementID);
    }
}
