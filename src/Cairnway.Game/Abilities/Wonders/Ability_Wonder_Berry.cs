/*
 * Plants a configured count of elements, picking a hero anew each time. A pick with no bare cell
 * to offer still uses up one of the count.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Plants elements beside random heroes.</summary>
public sealed class Ability_Wonder_Berry(AbilityConfig config) : AbilityBase(config)
{
    private readonly int count = config.Int(0);
    private readonly long berry = config.Long(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        var heroes = Heroes;
        for (int i = 0; i < count && heroes.Count > 0; i++) heroes.Pick().CurrentGrid.NearestBare()?.AddElement(berry);
    }
}
