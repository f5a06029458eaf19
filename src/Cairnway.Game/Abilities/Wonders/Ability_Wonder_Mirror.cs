namespace Cairnway.Game.Abilities;

/// <summary>The party starts with a short-lived image of a random monster, which has no abilities.</summary>
public sealed class Ability_Wonder_Mirror(AbilityConfig config) : AbilityBase(config)
{
    private const int Lifetime = 5;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn != 1 || Vanguard.FindSite() is not { } site) return;
        if (Monsters.FindAll(monster => monster.unitData is { isBoss: false, configID: not 0 }) is not [_, ..] models) return;
        Spawn(models.Pick().unitData.configID, site, FactionTag.PLAYER, data =>
        {
            // Without its row's id, the image counts for no stage event or condition.
            data.configID = 0;
            data.ability = [];
            data.controllable = true;
            data.lifecycle = Lifetime;
        });
    }
}
