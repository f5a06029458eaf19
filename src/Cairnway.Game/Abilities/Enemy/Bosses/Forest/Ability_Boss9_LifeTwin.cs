namespace Cairnway.Game.Abilities;

/// <summary>While its twin lives, takes half damage and passes on to the twin whatever it loses.</summary>
public sealed class Ability_Boss9_LifeTwin(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ChainEffect = "Effect_SoulChain";
    private const float Reduction = 0.5f;

    private int currHp;
    private MapUnit? otherUnit;
    private Tether? lineEffect;

    // Linked once: a second call while the twin lives would halve its damage again and chain it twice.
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (otherUnit is not null) return;
        otherUnit = originUnit.Allies().Find(ally => ally.CheckAbilityExist(abilityConfig.CSScript));
        if (otherUnit is null) return;
        Map.AddUpdateEvent(UpdateEffect);
        Grant(AttributeType.MULTIPLIERREDUCE, Reduction);
        lineEffect = new Tether(ChainEffect, originUnit, otherUnit);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => currHp = Stats.curHealth;

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (otherUnit is not { IsOnMap: true } twin) return;
        OnAbilityEffect();
        twin.UnitHurt(currHp - Stats.curHealth);
    }

    public override void OnKill() => Unlink();

    private void UpdateEffect()
    {
        if (otherUnit is { IsOnMap: false }) Unlink();
    }

    private void Unlink()
    {
        otherUnit = null;
        TakeBack();
        lineEffect?.Remove();
        Map.RemoveUpdateEvent(UpdateEffect);
    }
}
