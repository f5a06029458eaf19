namespace Cairnway.Game.Abilities;

/// <summary>Offers an ability to every soldier of the legion that is raised while its owner stands.</summary>
public sealed class Ability_Boss27_GivenAbility(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long gift = config.Long(0);

    public long GetAbilityID() => gift;
}
