namespace Cairnway.Game.Abilities;

/// <summary>A wave leaves a buff on the target.</summary>
public sealed class Ability_Ele_HydraBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        target.AddBuffItem(buff);
    }
}
