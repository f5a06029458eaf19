namespace Cairnway.Game.Abilities;

/// <summary>Caps the damage of any one hit, and shelters the owner with a buff.</summary>
public sealed class Ability_GF_ShadowRefuge : AbilityBase
{
    private readonly long buffID;

    public Ability_GF_ShadowRefuge(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buffID = config.Long(0);
        Stats.damageLimit = config.Int(1);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.AddBuffItem(buffID);
    }
}
