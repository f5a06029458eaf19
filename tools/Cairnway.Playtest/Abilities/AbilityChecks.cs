/*
 * Three checks over the ability rows, each reporting through Findings so that one bad row does not
 * hide the next. The first makes an ability from each row on a real board, the second compares
 * triggers with the handlers that the class overrides, and the third asks whether play can reach
 * each class. They share no state: each builds its own catalogue, and AbilityCatalogue.HolderOf
 * tells them how a row is to be treated.
 */
namespace Cairnway.Playtest;

/// <summary>Checks that every ability row suits its class, and that play can reach every class.</summary>
internal static class AbilityChecks
{
    private const string ElementTemplate = "Element_Tuft";

    /// <summary>
    /// The order carries meaning: the handler at a position answers the trigger at the same
    /// position in a row, so the first trigger goes to OnAbilityTrigger and the second to
    /// OnAbilityTriggerII.
    /// </summary>
    private static readonly string[] UnitHandlers =
    [
        nameof(AbilityBase.OnAbilityTrigger), nameof(AbilityBase.OnAbilityTriggerII),
        nameof(AbilityBase.OnAbilityTriggerIII), nameof(AbilityBase.OnAbilityTriggerIV),
    ];

    /// <summary>
    /// Paired with triggers by position as well, but with three places where unit rows have four.
    /// </summary>
    private static readonly string[] GlobalHandlers =
        [nameof(AbilityBase.OnGlobalTrigger), nameof(AbilityBase.OnGlobalTriggerII), nameof(AbilityBase.OnGlobalTriggerIII)];

    /// <summary>A class reads its parameters when it is made, so making one of each row finds the bad ones.</summary>
    [Check]
    internal static void AbilityParameters(GameSession game, Findings findings)
    {
        var rows = new AbilityCatalogue().Rows;
        using var board = new Board(new() { Game = game, Width = 14, Height = 10 });
        var element = board.Element(1, 1, new { prefab = ElementTemplate });
        var opponent = board.Enemy(9, 5);
        foreach (var row in rows)
        {
            // Each row gets a fresh carrier, so what one ability did to its unit does not reach
            // the next row.
            var carrier = board.Ally(4, 5);
            try
            {
                var ability = AbilityCatalogue.HolderOf(row) switch
                {
                    AbilityHolder.Side => AbilityFactory.Create(row),
                    AbilityHolder.Element => AbilityFactory.Create(element, row),
                    _ => AbilityFactory.Create(carrier, row),
                };
                // The answer is thrown away: evaluating the condition is what brings out one that
                // cannot be read.
                foreach (string item in row.conditions ?? []) ConditionCheck.Holds(item, carrier, opponent);
                ability?.Clear();
                game.Step();
            }
            catch (Exception error)
            {
                findings.Add($"{AbilityCatalogue.Describe(row)}: {error.Message}");
            }
            // Outside the try, so a row that failed also leaves the cell free for the next
            // carrier.
            foreach (var unit in board.Players) unit.RemoveSelf();
        }
    }

    [Check]
    private static void AbilityWiring(GameSession game, Findings findings)
    {
        var catalogue = new AbilityCatalogue();
        foreach (var row in catalogue.Rows.Where(
            row => AbilityCatalogue.HolderOf(row) is AbilityHolder.Unit or AbilityHolder.Side))
        {
            foreach (string fault in WiringFaults(row)) findings.Add($"{AbilityCatalogue.Describe(row)}: {fault}");
        }

        // Heroes and units go through the same test, paired with a label for the message.
        var kits = catalogue.Heroes.Select(hero => ($"hero {hero.configID}", hero.ability))
            .Concat(catalogue.Npcs.Select(npc => ($"unit {npc.configID}", npc.ability)));
        foreach (var (carrier, kit) in kits)
        {
            HashSet<long> held = [];
            // Ids without an ability row are passed over here, as their sub-abilities could not be
            // looked up.
            foreach (long id in kit.Where(id => ConfigDataStore.CheckKeyExist(Sheet.Ability, id)))
            {
                // Order decides. If ability 5 brings 7 along, the kit 5, 7 is a fault, because 7
                // is already held when its turn comes. The kit 7, 5 passes, because the union
                // simply absorbs the second 7.
                if (!held.Add(id))
                {
                    findings.Add($"{carrier} would hold ability {id} twice: list it ahead of what brings it along");
                }
                held.UnionWith(AbilityCatalogue.SubAbilitiesOf(id));
            }
        }
    }

    [Check]
    private static void AbilityReach(GameSession game, Findings findings)
    {
        // Grouped by class, since one reachable row is enough for its class to count as met.
        var rows = new AbilityCatalogue().Rows.ToLookup(row => row.CSScript);
        var reach = new Reach();
        foreach (string name in AbilityFactory.Classes.Keys)
        {
            if (!rows.Contains(name)) findings.Add($"{name} has no row");
            else if (AbilityExemptions.NeverOffered.TryGetValue(name, out string? reason))
                Console.WriteLine($"  {name} is left out of play. {reason}");
            else if (!rows[name].Any(IsReached))
                findings.Add($"{name}: no hero, level-up, wonder, element or enemy of a run has one of its rows");
        }
        int met = rows.Count(group => group.Any(IsReached));
        Console.WriteLine($"  {met} of {AbilityFactory.Classes.Count} classes can be met in play.");

        // Bursts count as reached without a lookup, because the elemental stacks make them and no
        // carrier lists them.
        bool IsReached(AbilityConfig row) =>
            reach.Includes(Sheet.Ability, row.configID) || AbilityCatalogue.HolderOf(row) == AbilityHolder.Burst;
    }

    /// <summary>
    /// Only handlers declared by the row's own class count as overridden; one inherited from a
    /// class in between does not.
    /// </summary>
    private static IEnumerable<string> WiringFaults(AbilityConfig row)
    {
        var type = AbilityFactory.Classes[row.CSScript];
        // A row uses one set of handlers, chosen by isGlobal; overriding one of the other set is a
        // fault.
        var (handlers, deaf) = row.isGlobal ? (GlobalHandlers, UnitHandlers) : (UnitHandlers, GlobalHandlers);
        foreach (string handler in deaf.Where(Overrides))
        {
            yield return $"{handler} is never called while isGlobal is {row.isGlobal}";
        }
        // With a single trigger, an overridden OnAbilityTriggerII at position 1 has nothing to
        // call it and is reported.
        foreach (var (position, handler) in handlers.Index())
        {
            if (position >= row.triggers.Length && Overrides(handler))
                yield return $"{handler} has no trigger; write DEFAULT in its place if that is meant";
        }
        // Positions are taken before the DEFAULT entries are dropped, so a DEFAULT still holds its
        // place: in DEFAULT, X the trigger X belongs to the second handler. The tests below form a
        // chain, so a trigger yields at most one fault, and of two equal triggers the later is
        // blamed.
        foreach (var (position, trigger) in row.triggers.Index().Where(entry => entry.Item != UnitBehaviorTrigger.DEFAULT))
        {
            if (position >= handlers.Length || !Overrides(handlers[position])) yield return $"{trigger} reaches no handler";
            else if (Array.IndexOf(row.triggers, trigger) != position) yield return $"{trigger} is listed twice";
            else if (!row.isGlobal && trigger is UnitBehaviorTrigger.BEFORE_BATTLE or UnitBehaviorTrigger.ABILITY_TRIGGER)
                yield return $"only a global row hears {trigger}";
        }
        if (row.isGlobal && row.conditions is not null) yield return "the conditions of a global row are never tested";

        // A class may have a callback of the same name, which takes no argument.
        bool Overrides(string handler) =>
            type.GetMethods().Any(method => method.Name == handler && method.DeclaringType == type && method.IsVirtual);
    }
}
