/*
 * Fires one certain blast at once, then starts a routine that waits and rolls before each further
 * one.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A blast that may repeat, each time half as likely as before.</summary>
public sealed class Ability_Ele_PyroElectrBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);
    private readonly float firstChance = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Fire(target, damage);
        Play(FireBurst(target));
    }

    private IEnumerator<Wait> FireBurst(MapUnit target)
    {
        // No count bounds the loop; only the check below ends it. A firstChance of 0.8 gives rolls
        // at 0.8, 0.4, 0.2 and so on.
        for (float chance = firstChance; ; chance *= 0.5f)
        {
            yield return Wait.Seconds(0.9f);
            // Checked after the wait, because the target may have left the map meanwhile.
            if (!target.IsOnMap || !Chance(chance)) yield break;
            OnAbilityEffect(target);
            Burst.Fire(target, damage);
        }
    }
}
