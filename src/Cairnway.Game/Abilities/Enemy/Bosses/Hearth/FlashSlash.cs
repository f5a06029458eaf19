namespace Cairnway.Game.Abilities;

/// <summary>Vael's flash: a blink to the farthest free cell along a line, cutting every enemy on that line.</summary>
public sealed class FlashSlash(AbilityConfig config)
{
    private const string SlashEffect = "Effect_FlashSlash";

    private readonly int steps = config.Int(0);
    private readonly float healthShare = config.Float(1);

    /// <summary>The routine of a flash along a step, or null when there is nowhere to land.</summary>
    public IEnumerator<Wait>? Plan(AbilityBase ability, Coord direct, bool commit, Action<MapGrid>? onLeaving = null)
    {
        var owner = ability.originUnit;
        var line = owner.CurrentGrid.Ray(direct, steps);
        var targets = line.Units(owner.GetEnemyFaction());
        return line.Free() is [.., var landing] ? FlashAtk(landing) : null;

        IEnumerator<Wait> FlashAtk(MapGrid g)
        {
            owner.logicControl.AttackToGrid(g.WorldPos);
            yield return Wait.NextFrame;

            var left = owner.CurrentGrid;
            Effects.Play(SlashEffect, 1, left).Turned(Coord.Zero.StepToward(direct));
            if (owner.TeleportTo(g, commit)) onLeaving?.Invoke(left);
            RegionMap.Current.mapCamera.FocusOnStory(g.FootPos);
            yield return Wait.Seconds(0.7f);

            foreach (var victim in targets)
            {
                ability.CauseCalcuDamage(victim);
                ability.CauseFixedDamage(victim, victim.HealthShare(healthShare), absolute: true);
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
