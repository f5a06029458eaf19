/*
 * Supplies an ability whose behaviour a test sets from outside. Its handlers append a short mark
 * to Heard, in the order in which they are called, and the first handler then runs Reaction, from
 * which a test may queue strikes.
 */
namespace Cairnway.Game.Tests;

/// <summary>An ability that notes which of its handlers ran, and lends tests the tools of its base class.</summary>
public sealed class Probe(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public List<string> Heard { get; } = [];

    /// <summary>Runs in the first handler.</summary>
    public Action<MapUnit?>? Reaction { get; set; }

    /// <summary>
    /// Stores the columns as a new ability row and builds the probe on it, but doesn't attach it to
    /// the unit; Give does that as well.
    /// </summary>
    public static Probe Make(Board board, MapUnit unit, object columns) =>
        new(unit, AbilityConfig.Get(board.Put(Sheet.Ability, columns)));

    public static Probe Give(Board board, MapUnit unit, object columns)
    {
        var probe = Make(board, unit, columns);
        unit.abilities.Add(probe);
        return probe;
    }

    public void QueueFollowUp(MapUnit target) => Queue(FollowUpStrike(target, 0.5f));

    public void QueueExchange(MapUnit target, int strikes) => Queue(ExtraExchange(target, strikes));

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The mark is added before the reaction runs, so a reaction can read Heard.Count to tell
        // its first call from later ones.
        Heard.Add("I");
        Reaction?.Invoke(target);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => Heard.Add("II");

    public override void OnAbilityTriggerIII(MapUnit? target) => Heard.Add("III");

    public override void OnAbilityTriggerIV(MapUnit? target) => Heard.Add("IV");

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) => Heard.Add("G1");

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => Heard.Add("G2");

    public override void OnGlobalTriggerIII(MapUnit? source, MapUnit? target) => Heard.Add("G3");

    public override void OnKill() => Heard.Add("end");
}
