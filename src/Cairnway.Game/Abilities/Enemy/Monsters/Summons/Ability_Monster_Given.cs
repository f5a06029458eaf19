namespace Cairnway.Game.Abilities;

/// <summary>Gives an ability to the allies around it.</summary>
public sealed class Ability_Monster_Given(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long gift = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var ally in originUnit.AlliesInSquare(1)) ally.AddAbility(gift);
    }
}
