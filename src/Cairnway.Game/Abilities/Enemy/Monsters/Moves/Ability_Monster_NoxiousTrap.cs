namespace Cairnway.Game.Abilities;

/// <summary>Leaves an element where it stands, and slips back to where its action began.</summary>
public sealed class Ability_Monster_NoxiousTrap(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long element = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.CurrentGrid.AddElement(element);
        originUnit.TeleportTo(originUnit.CommittedGrid, commit: false);
    }
}
