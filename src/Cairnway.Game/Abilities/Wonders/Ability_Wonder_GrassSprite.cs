namespace Cairnway.Game.Abilities;

/// <summary>By turns, sows a tuft on untouched ground and wakes it as a sprite, unless somebody stands on it.</summary>
public sealed class Ability_Wonder_GrassSprite(AbilityConfig config) : AbilityBase(config)
{
    private readonly long sprite = config.Long(0);
    private readonly long tuft = config.Long(1);

    private MapElement? sown;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (sown is { } ripe)
        {
            sown = null;

            // A tuft that was destroyed or withered in the meantime wakes nothing; the next turn sows anew.
            if (ripe.status == MapObject.Status.Normal && Spawn(sprite, ripe.Grid, FactionTag.PLAYER) is not null)
                ripe.DestoryElement(null);
        }
        else if (Map.AllGrids().Free().FindAll(grid => !grid.HasHeldElement) is [_, ..] untouched)
        {
            sown = untouched.Pick().AddElement(tuft);
        }
    }
}
