/*
 * Walks the ability rows of an id range and calls the handlers of each ability directly, with and
 * without a target. Nothing is asserted about the effects: a handler passes by not throwing. A new
 * owner and foe are set up for each row and removed again after it, all on one board.
 */
namespace Cairnway.Game.Tests.Abilities;

/// <summary>Random gifts, theft and forgetting can leave any art without its mechanic, and fire it outside an exchange.</summary>
public sealed class MissingContextTests
{
    [Theory]
    [InlineData(10000, 19999)]
    [InlineData(20000, 32999)]
    public void NoHandlerNeedsItsMechanicAnExchangeOrATarget(long firstRow, long lastRow)
    {
        using var board = new Board();
        board.Start();
        var rows = ConfigDataStore.GetLimitConfigIDList(Sheet.Ability, "configID", _ => true) ?? [];
        foreach (var row in rows.Where(id => id >= firstRow && id <= lastRow).Select(AbilityConfig.Get))
        {
            // Classes that need another constructor can't be created from just a unit and a row,
            // so they are passed over.
            if (AbilityFactory.Classes[row.CSScript].GetConstructor([typeof(MapUnit), typeof(AbilityConfig)]) is null) continue;
            // Dropping the sub-ability makes the ability come without the mechanic it would
            // otherwise bring.
            row.subAbility = null;
            var (owner, foe) = (board.Ally(2, 3), board.Enemy(3, 3, new Stats { Hp = 1000 }));
            var ability = Assert.IsAssignableFrom<AbilityBase>(AbilityFactory.Create(owner, row));
            board.Do(() =>
            {
                foreach (var target in new[] { null, foe }) FireEveryHandler(ability, target);
            });
            ability.Clear();
            // ToList takes a copy, because removing units changes the lists being walked. It also
            // frees both cells for the next row.
            board.Do(() => board.Players.Concat(board.Enemies).ToList().ForEach(unit => unit.RemoveSelf()));
        }
    }

    private static void FireEveryHandler(AbilityBase ability, MapUnit? target)
    {
        ability.OnAbilityTrigger(target);
        ability.OnAbilityTriggerII(target);
        ability.OnAbilityTriggerIII(target);
        ability.OnAbilityTriggerIV(target);
        // The owner appears once as source and once as target, so with a null target each side is
        // null in turn.
        foreach (var (source, other) in new[] { (ability.originUnit, target), (target, ability.originUnit) })
        {
            ability.OnGlobalTrigger(source, other);
            ability.OnGlobalTriggerII(source, other);
            ability.OnGlobalTriggerIII(source, other);
        }
    }
}
