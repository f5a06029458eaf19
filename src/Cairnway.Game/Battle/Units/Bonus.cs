namespace Cairnway.Game.Battle;

/// <summary>Stat changes and effects lent to units. It remembers what it granted and takes exactly that back.</summary>
public sealed class Bonus
{
    private readonly List<(MapUnit Unit, StatChange Change)> stats = [];
    private readonly List<(MapUnit Unit, BuffEffectType Effect)> effects = [];

    /// <summary>Whether anything is out on loan.</summary>
    public bool IsGranted => stats.Count + effects.Count > 0;

    public bool IsGrantedTo(MapUnit unit) => stats.Exists(s => s.Unit == unit) || effects.Exists(e => e.Unit == unit);

    public void Grant(MapUnit unit, AttributeType attribute, float value) =>
        stats.Add((unit, unit.unitData.PropertyAdjust(attribute, value)));

    public void Grant(MapUnit unit, BuffEffectType effect)
    {
        unit.AddBuffEffect(effect);
        effects.Add((unit, effect));
    }

    /// <summary>Takes back everything, from everyone. Returns whether there was anything to take.</summary>
    public bool TakeBack() => TakeBackWhere(_ => true);

    /// <summary>Takes back what one unit was granted. Returns whether there was anything to take.</summary>
    public bool TakeBack(MapUnit? unit) => TakeBackWhere(holder => holder == unit);

    private bool TakeBackWhere(Predicate<MapUnit> matches)
    {
        for (int i = stats.Count - 1; i >= 0; i--)
        {
            if (matches(stats[i].Unit)) stats[i].Unit.unitData.TakeBack(stats[i].Change);
        }
        foreach (var (unit, effect) in effects)
        {
            if (matches(unit)) unit.RemoveBuffEffect(effect);
        }
        return stats.RemoveAll(s => matches(s.Unit)) + effects.RemoveAll(e => matches(e.Unit)) > 0;
    }
}
