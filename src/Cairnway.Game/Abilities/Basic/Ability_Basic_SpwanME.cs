namespace Cairnway.Game.Abilities;

/// <summary>Places a map element near the owner; which one depends on the owner's side.</summary>
public sealed class Ability_Basic_SpwanME(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long playerElement = config.Long(0);
    private readonly long monsterElement = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.CurrentGrid.NearestBare()?.AddElement(originUnit.IsPlayer ? playerElement : monsterElement);
    }
}
