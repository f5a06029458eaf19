/*
 * Finds granted Bonus objects whose reason to exist has passed, and describes each as text.
 * Overdue gathers the abilities on the map, then asks LoansOf for a lender's live bonuses,
 * Borrower for a unit that still holds one, and LostCause for why it should be gone. Abilities are
 * remembered per battle between calls, so the audit has to run repeatedly during a battle to
 * notice one that has since ended. Map elements are judged by area instead.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using static Cairnway.Game.Foundation.UnitBehaviorTrigger;

namespace Cairnway.Playtest;

/// <summary>Looks through a battle at rest for temporary bonuses that have outlived their cause.</summary>
public static class LoanAudit
{
    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>A row that hears both events of such a pair lends for the time between them.</summary>
    private static readonly (UnitBehaviorTrigger Opens, UnitBehaviorTrigger Closes)[] Moments =
    [
        (BEFORE_ATTACK, AFTER_ATTACK), (BEFORE_ATTACKED, AFTER_ATTACKED), (BEFORE_COUNTER, AFTER_COUNTER),
        (BEFORE_CAUSEDAMAGE, AFTER_CAUSEDAMAGE), (BEFORE_BEARDAMAGE, AFTER_BEARAMAGE),
    ];

    /// <summary>
    /// The field is looked up by name when the class is first used, so renaming it in AbilityBase
    /// fails at once instead of silently hiding loans.
    /// </summary>
    private static readonly FieldInfo OwnLoan = typeof(AbilityBase).GetField("bonus", Private)
        ?? throw new MissingFieldException(nameof(AbilityBase), "bonus");

    /// <summary>Every ability met in a battle, with its holder, since one that has ended is listed nowhere.</summary>
    private static readonly ConditionalWeakTable<BattleControl, Dictionary<AbilityBase, MapUnit>> Met = [];

    /// <summary>Describes each bonus that should have been taken back by now.</summary>
    public static IEnumerable<string> Overdue()
    {
        // As an iterator, this does nothing, not even remember abilities, until the caller
        // enumerates it.
        var (battle, map) = (BattleControl.Current, RegionMap.Current);
        var met = Met.GetOrCreateValue(battle);
        foreach (var unit in map.mapUnits)
        {
            foreach (var ability in unit.AllAbilities) met[ability] = unit;
            if (!unit.unitData.actionable && (unit.Has(BuffEffectType.AVOID) || unit.Has(BuffEffectType.ACTIONAGAIN)))
                yield return $"{unit} is spent, but still marked for an extra action.";
        }

        // Faction abilities have no entry in the dictionary, so their holder is null and the
        // checks that need one are passed over.
        foreach (var ability in met.Keys.Concat(battle.factionAbilities))
        {
            if (Borrower(LoansOf(ability), map.mapUnits) is not { } borrower) continue;
            if (LostCause(ability, met.GetValueOrDefault(ability)) is { } cause)
                yield return $"What {AbilityCatalogue.Describe(ability.abilityConfig)} lent {borrower} has outlived {cause}.";
        }

        foreach (var element in map.mapElements)
        {
            // The area is a set of offsets from the element: for one at (3, 2), a unit at (4, 2)
            // is tested as (1, 0). Without an area, every unit counts as outside.
            var outside = map.mapUnits.FindAll(unit => element.config.effectArea?.Contains(unit.Coord - element.coord) != true);
            if (Borrower(LoansOf(element), outside) is { } borrower)
                yield return $"{borrower} keeps the aura of the {element.config.Name} at {element.coord} outside its area.";
        }
    }

    /// <summary>
    /// Returns the cause that has gone, or null while the loan may stand. Order matters: a lost
    /// ability is reported even during a cooldown or silence, which excuse the causes below it.
    /// </summary>
    private static string? LostCause(AbilityBase ability, MapUnit? holder)
    {
        var row = ability.abilityConfig;
        if (holder is not null && !(holder.IsOnMap && holder.AllAbilities.Contains(ability))) return "the ability";

        // By the rules, a cooldown or silence also holds up the taking back.
        if (ability.coolDown > 0 || holder?.Has(BuffEffectType.SILENCE) == true) return null;
        if (AbilityExemptions.LendsForLonger.ContainsKey(row.CSScript)) return null;

        // Only the ability's own bonus is held to this rule, and only if its row hears both the
        // opening and closing event of one pair.
        if (OwnLoan.GetValue(ability) is Bonus { IsGranted: true }
            && Moments.Any(moment => row.triggers.Contains(moment.Opens) && row.triggers.Contains(moment.Closes)))
            return "its strike";
        if (row.triggers.Contains(REMOVEBUFF) && holder?.buffList is []) return "its buff";

        // An ability follows the form if it is one or has a non-public OutForm method; its loan is
        // overdue once the holder's form ability is no longer in form.
        bool followsForm = ability is Ability_Base_Form
            || ability.GetType().GetMethod(nameof(Ability_Base_Form.OutForm), Private) is not null;
        return followsForm && holder?.FindAbility<Ability_Base_Form>() is { isForm: false } ? "the form" : null;
    }

    /// <summary>
    /// Reflection on a derived type leaves out private fields of its base, so the base bonus is
    /// added by hand. OfType drops fields that are still null.
    /// </summary>
    private static IEnumerable<Bonus> LoansOf(object lender) => lender.GetType().GetFields(Private)
        .Where(field => field.FieldType == typeof(Bonus)).Concat(lender is AbilityBase ? [OwnLoan] : [])
        .Select(field => field.GetValue(lender)).OfType<Bonus>().Where(loan => loan.IsGranted);

    /// <summary>
    /// One borrower is enough for a report, so the search ends at the first match and gives null if
    /// there is none.
    /// </summary>
    private static MapUnit? Borrower(IEnumerable<Bonus> loans, List<MapUnit> among) =>
        loans.SelectMany(loan => among.Where(loan.IsGrantedTo)).FirstOrDefault();
}
