/*
 * The trigger marks up to two heroes with a buff and remembers them. OnAbilityTriggerII sets the
 * damage modifier by who the dealer is, and OnAbilityTriggerIII takes it back. OnKill removes the
 * marks.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Names two heroes, who deal it double damage. Nobody else can hurt it.</summary>
public sealed class Ability_Boss8_Duel(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const long ChallengeText = 900021;
    private const int Untouchable = 999;

    private readonly long duellist = config.Long(0);
    private MapUnit? duelUnit1;
    private MapUnit? duelUnit2;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Heroes.PickUpTo(2) is not [_, ..] chosen) return;
        OnAbilityEffect();
        originUnit.Say(ChallengeText);
        // Must run before the fields are overwritten, or the former duellists would keep their
        // buff.
        Dismiss();
        duelUnit1 = chosen[0];
        duelUnit2 = chosen.ElementAtOrDefault(1) ?? duelUnit2;
        foreach (var hero in chosen) hero.AddBuffItem(duellist);
    }

    public override void OnAbilityTriggerII(MapUnit? dealer)
    {
        // Clears an earlier grant first, so that modifiers do not pile up.
        TakeBack();
        // Damage scales by 1 minus this attribute, so from 0 a grant of -1 gives 1 - (-1) = 2.
        if (dealer is not null && (dealer == duelUnit1 || dealer == duelUnit2)) Grant(AttributeType.MULTIPLIERREDUCE, -1);
        else Grant(AttributeType.FIXEDREDUCE, Untouchable);
    }

    public override void OnAbilityTriggerIII(MapUnit? dealer) => TakeBack();

    public override void OnKill() => Dismiss();

    private void Dismiss()
    {
        duelUnit1?.TryRemoveBuff(duellist);
        duelUnit2?.TryRemoveBuff(duellist);
    }
}
