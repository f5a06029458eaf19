/*
 * Starts one walk of lightning for each living puppet. The length of a walk is chosen when it
 * starts, so a puppet that turns hot or cool on the way does not change it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Lightning walks out from each puppet along its row and column, farther from a hot one.</summary>
public sealed class Ability_Liuli_Reaction(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BoltEffect = "Effect_Thunder";
    private const float StepSeconds = 0.5f;

    private static readonly Coord[] Directions = [Coord.Up, Coord.Down, Coord.Left, Coord.Right];

    private readonly int dice = config.Int(0);
    private readonly int sides = config.Int(1);
    private readonly int coolLength = config.Int(2);
    private readonly int hotLength = config.Int(3);

    private Ability_Liuli_Twin? Core => Mechanic<Ability_Liuli_Twin>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var puppet in Core?.GetFriends() ?? [])
        {
            Play(ThunderAttack(puppet, puppet.FindAbility<Ability_Puppet_Hot>()?.IsInHot() == true ? hotLength : coolLength));
        }
    }

    private IEnumerator<Wait> ThunderAttack(MapUnit u, int length)
    {
        for (int steps = 1; steps <= length; steps++)
        {
            // Step 2 strikes the four cells two away from the puppet, not those in between. The
            // puppet's position is read at each step, so the walk follows it if it moves.
            foreach (var grid in MapUtils.GetGrids(Directions.Select(step => u.Coord + step * steps))) Thunderstrike(u, grid);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void Thunderstrike(MapUnit u, MapGrid g)
    {
        Effects.Play(BoltEffect, 1.4f, g);
        // The bolt shows on empty cells too, but only the puppet's enemies are hurt, and a unit in
        // the way does not stop the walk.
        if (g.mapUnit is { } victim && u.IsEnemyOf(victim)) CauseFixedDamage(victim, RollDice(dice, sides));
    }
}
