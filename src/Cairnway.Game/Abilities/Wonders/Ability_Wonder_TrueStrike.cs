namespace Cairnway.Game.Abilities;

/// <summary>Monsters cannot dodge.</summary>
public sealed class Ability_Wonder_TrueStrike(AbilityConfig config) : AbilityBase(config)
{
    /// <summary>So far below zero that no later bonus lifts it.</summary>
    private const float NoDodge = -9.99f;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) =>
        Monsters.ForEach(monster => monster.unitData.missCorrection = NoDodge);
}
