namespace Cairnway.Game.Abilities;

/// <summary>Strikes from behind are likelier to be critical.</summary>
public sealed class Ability_Base_BackStab(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float critChance = config.Float(0);
    private float extraAM;

    /// <summary>Sets the extra damage share of a back-stab.</summary>
    public void SetExtraAM(float val) => extraAM = val;

    /// <summary>Makes the coming strike a back-stab, wherever the owner stands. A second call before it adds nothing.</summary>
    public void Effective()
    {
        if (isActive) return;
        isActive = true;
        OnAbilityEffect();
        Grant(AttributeType.CRITCORRECTION, critChance);
        Grant(AttributeType.MULTIPLIERADDITION, extraAM);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not null && originUnit.IsBehind(target)) Effective();
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        isActive = false;
        TakeBack();
    }

    protected override void OnStrikeCalledOff() => OnAbilityTriggerII(null);
}
