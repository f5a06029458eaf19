namespace Cairnway.Game.Abilities;

/// <summary>A line effect that stays drawn between two units until it is removed or one of them leaves the map.</summary>
public sealed class Tether
{
    private readonly SpecialEffectBase line;
    private readonly MapUnit start;
    private readonly MapUnit end;

    public Tether(string effect, MapUnit start, MapUnit end)
    {
        this.start = start;
        this.end = end;
        line = Effects.Beam(effect, Effects.Lasting, start.Centre, end.Centre);
        RegionMap.Current.AddUpdateEvent(Follow);
    }

    public void Remove()
    {
        RegionMap.Current.RemoveUpdateEvent(Follow);
        line.Remove();
    }

    private void Follow()
    {
        if (line.IsAlive && start.IsOnMap && end.IsOnMap) line.Between(start.Centre, end.Centre);
        else Remove();
    }
}
