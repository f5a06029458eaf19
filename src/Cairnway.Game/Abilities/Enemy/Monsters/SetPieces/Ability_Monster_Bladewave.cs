namespace Cairnway.Game.Abilities;

/// <summary>A strike along a row or column ignores armour, and sends a wave through the enemies on that line.</summary>
public sealed class Ability_Monster_Bladewave(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WaveEffect = "Effect_MoonBlade";
    private const int WaveLength = 4;
    private const float SecondsPerCell = 0.1f;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // A second arming replaces the first, so one wave never leaves its piercing behind.
        TakeBack();
        isActive = target is not null && originUnit.LineTo(target) is not null;
        if (isActive) Grant(AttributeType.ARMORPENETRATION, AllArmor);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || target is null) return;
        isActive = false;
        OnAbilityEffect();
        Play(MoonBlade(target));
    }

    private IEnumerator<Wait> MoonBlade(MapUnit targetUnit)
    {
        if (originUnit.LineTo(targetUnit) is { } step)
        {
            var start = originUnit.CurrentGrid;
            Effects.Play(WaveEffect, 2, start).Turned(step);
            for (int cells = 1; cells <= WaveLength; cells++)
            {
                var victim = start.Offset(step * cells)?.mapUnit;
                if (originUnit.IsEnemyOf(victim) && victim != targetUnit) CauseCalcuDamage(victim);
                yield return Wait.Seconds(SecondsPerCell);
            }
        }

        // The next strike may have been armed while the wave was travelling.
        if (!isActive) TakeBack();
    }
}
