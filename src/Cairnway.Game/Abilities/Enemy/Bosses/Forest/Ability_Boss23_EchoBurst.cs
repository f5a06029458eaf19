/*
 * Plays one routine in three steps: echoes fly to the enemies, rebounds fly on from each to its
 * nearby allies, and the damage falls when those land. The waits of 1.8 and 0.9 seconds equal the
 * flight times.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Sends an echo to every enemy, which rebounds onto each of its allies nearby.</summary>
public sealed class Ability_Boss23_EchoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string EchoEffect = "Effect_Echo";

    private readonly int radius = config.Int(0);
    private readonly int damage = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Play(EchoBurst());
    }

    private static void Send(MapUnit from, MapUnit to, float flight, float life)
    {
        var echo = Effects.Play(EchoEffect, life, from.CurrentGrid);
        echo.Node.MoveTo(to.CurrentGrid.WorldPos, flight).WithEase(Ease.Linear);
    }

    private IEnumerator<Wait> EchoBurst()
    {
        var enemies = originUnit.Enemies();
        foreach (var enemy in enemies) Send(originUnit, enemy, 1.8f, 2);
        yield return Wait.Seconds(1.8f);

        // Listed once, so the units that take damage are those the rebounds were sent to. An enemy
        // near two others is in two pairs: with a damage of 5 it is hit twice, for 10.
        var rebounds = enemies.SelectMany(enemy => enemy.AlliesInDiamond(radius), (from, to) => (from, to)).ToList();
        foreach (var (from, to) in rebounds) Send(from, to, 0.9f, 1);
        yield return Wait.Seconds(0.9f);

        foreach (var (_, victim) in rebounds) CauseFixedDamage(victim, damage);
        yield return Wait.Seconds(0.2f);
    }
}
