namespace Cairnway.Game.Abilities;

/// <summary>Lets out a monster every turn, and cracks a little each time.</summary>
public sealed class Ability_E_SoulCrystal(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly long soul = config.Long(0);

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (Spawn(soul, originElement.Grid.NearestFree(), FactionTag.MONSTER) is not null) originElement.AfterBeAttacked(null);
    }
}
