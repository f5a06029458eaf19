namespace Cairnway.Game.Abilities;

/// <summary>Once a battle, the owner slips out of an attack and leaves a bomb for the attacker to hit.</summary>
public sealed class Ability_Beltway_BombEscape(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Beltway_Bomb? Core => Mechanic<Ability_Beltway_Bomb>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (isActive || source != originUnit || target is null) return;
        if (Exchange is not { IsOpening: true } exchange || exchange.defender != originUnit || Core is not { } core) return;
        isActive = true;
        OnAbilityEffect();

        var start = originUnit.CurrentGrid;
        if (!originUnit.TeleportTo(start.NearestFree())) return;
        var bomb = core.SpawnBomb(start.Coord);
        exchange.defender = null;
        Play(Decoy(exchange, target, bomb));
    }

    private IEnumerator<Wait> SwapPos(MapGrid originGrid)
    {
        originUnit.SlideFrom(originGrid, 0.2f, Ease.OutQuad);
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>Having called the exchange off, this must also end the action that the exchange would have ended.</summary>
    private IEnumerator<Wait> Decoy(BattleRecord exchange, MapUnit attacker, MapElement bomb)
    {
        yield return Wait.For(SwapPos(bomb.Grid));

        // A bodyguard who stepped in after all has put the exchange back on.
        if (exchange.defender is not null) yield break;

        bool tempted = attacker.IsOnMap && bomb.status != MapObject.Status.Destroyed;
        bool inReach = tempted && attacker.CanReach(bomb.coord);
        if (exchange.IsExtra)
        {
            if (inReach) yield return Wait.For(attacker.AttackElement(bomb));
        }
        else if (inReach)
        {
            attacker.AttackToElement(bomb, false);
        }
        else if (tempted && attacker.RouteIntoRangeOf(bomb.coord) is { } route)
        {
            attacker.DoMove(route, attacker.SetTurnOver);
        }
        else
        {
            attacker.SetTurnOver();
        }
    }
}
