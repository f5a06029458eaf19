/*
 * Remembers its victim in targetUnit between triggers: each trigger first settles the echo of an
 * earlier curse, then, if the cast is complete, curses a new victim.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast hurts the most wounded enemy by a share of its missing health, and once more a step later.</summary>
public sealed class Ability_GF_EndCurse(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string CurseEffect = "Effect_Death";
    private const string EchoEffect = "Effect_Death2";

    private readonly float factor = config.Float(0);
    private readonly float strongFactor = config.Float(1);
    private readonly int range = config.Int(2);
    private MapUnit? targetUnit;

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { } cast) return;
        if (targetUnit is { IsOnMap: true } cursed)
        {
            // Cleared before the blow, so one curse echoes only once.
            targetUnit = null;
            Torment(cursed, cast.isStrength, EchoEffect);
        }

        if (!cast.IsComplete) return;
        OnAbilityEffect();
        // Goes by the ratio, not the amount: 20 of 100 health comes before 15 of 30.
        if (originUnit.EnemiesInDiamond(range).MinBy(enemy => enemy.unitData.HealthRatio) is not { } victim) return;
        targetUnit = victim;
        Torment(victim, cast.isStrength, CurseEffect);
    }

    private void Torment(MapUnit victim, bool isStrong, string effect)
    {
        // The boss's half applies to the normal factor only. At a factor of 0.5, a boss missing 50
        // health takes 0.25 * 50 = 12.5, rounded up to 13.
        float share = isStrong ? strongFactor : victim.unitData.isBoss ? factor * 0.5f : factor;
        CauseFixedDamage(victim, Maths.CeilToInt(share * victim.unitData.MissingHealth));
        Effects.Play(effect, 3, victim.Position);
    }
}
