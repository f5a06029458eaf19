namespace Cairnway.Game.Abilities;

/// <summary>A meteor falls on the target and the allies around it.</summary>
public sealed class Ability_Ele_GeoPyroBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);
    private readonly long residue = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Play(Meteor.Fall(() => target.CurrentGrid, target.GetMineFaction(), damage, residue));
    }
}
