/*
 * Buffs the target after a landed strike, then shoves it along the path between the two.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the struck unit and hauls it in.</summary>
public sealed class Ability_Monster_Traction(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float SecondsPerCell = 0.05f;

    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsOnMap: true } || LandedStrike is null) return;
        OnAbilityEffect();
        // The buff goes on even when no path is found.
        target.AddBuffItem(buff);
        if (MapUtils.FindPathGridList(originUnit.CurrentGrid, target.CurrentGrid) is not { } rope) return;
        // The path is sought from the owner's side, so its first free cell is taken; 4 cells take
        // 0.2 seconds.
        target.ShoveTo(rope.Free().FirstOrDefault(), rope.Count * SecondsPerCell);
    }
}
