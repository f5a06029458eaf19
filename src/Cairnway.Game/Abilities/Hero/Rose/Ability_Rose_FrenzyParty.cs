/*
 * Passes the charmed enemies to the AI manager once no player unit can act, and remembers them in
 * actionEnemy. The second global trigger makes those still on the map actionable again, so they
 * keep their normal action.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once the player's side has acted, the charmed enemies take an action ahead of their own phase.</summary>
public sealed class Ability_Rose_FrenzyParty(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private List<MapUnit> actionEnemy = [];

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // A filled list means a run is already under way.
        if (actionEnemy.Count > 0 || Phase != TurnPhase.SELFACTION) return;
        if (Map.GetFactionActionableUnitList(FactionTag.PLAYER).Count > 0) return;
        actionEnemy = originUnit.CharmedEnemies();
        if (actionEnemy.Count == 0) return;
        OnAbilityEffect();
        AIManager.Current.PrepareAIUnits(actionEnemy);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        foreach (var enemy in actionEnemy.Where(enemy => enemy.IsOnMap)) enemy.SetActionable(true);
        actionEnemy.Clear();
    }
}
