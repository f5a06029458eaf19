namespace Cairnway.Game.Abilities;

/// <summary>A kill earns a buff. A strike that fails to kill earns another action, once between refills.</summary>
public sealed class Ability_GF_SerialKiller(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        if (target is { IsDead: true })
        {
            originUnit.AddBuffItem(buffID);
        }
        else if (level >= 1)
        {
            level--;
            isActive = true;
        }
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        ActionAgain(originUnit);
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => level = 1;
}
