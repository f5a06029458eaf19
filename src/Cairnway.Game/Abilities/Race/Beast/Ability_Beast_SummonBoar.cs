/*
 * When an exchange is aimed at the owner, teleports the owner to the nearest free cell, summons a
 * boar on the cell it left and makes the boar the defender.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Steps aside from an attack and leaves a boar to take it.</summary>
public sealed class Ability_Beast_SummonBoar(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long boarID = config.Long(0);
    private readonly bool inherits = config.Bool(1);
    private readonly int lifeCycle = config.Int(2);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (target != originUnit || ExchangeAimedAt(originUnit) is not { } exchange) return;
        OnAbilityEffect();
        // Read before the teleport, because CurrentGrid changes with it and the boar needs the old
        // cell.
        var originGrid = originUnit.CurrentGrid;
        if (!originUnit.TeleportTo(originGrid.NearestFree())) return;
        if (SummonUnit(boarID, originGrid, inherits, lifeCycle) is { } boar) exchange.defender = boar;
        Queue(SwapPos(originGrid));
    }

    /// <summary>
    /// The owner already stands on its new cell here; this only shows the move.
    /// </summary>
    private IEnumerator<Wait> SwapPos(MapGrid originGrid)
    {
        originUnit.SlideFrom(originGrid, 0.2f, Ease.OutQuad);
        yield return Wait.Seconds(0.3f);
    }
}
