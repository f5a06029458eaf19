namespace Cairnway.Game.Abilities;

/// <summary>Finds the units that the Rose line has charmed.</summary>
internal static class CharmQueries
{
    extension(MapUnit unit)
    {
        public bool IsCharmed => unit.Has(BuffEffectType.CHARM);

        public List<MapUnit> CharmedEnemies() => unit.Enemies().FindAll(enemy => enemy.IsCharmed);
    }
}
