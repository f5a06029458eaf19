namespace Cairnway.Game.Abilities;

/// <summary>Bursts in a cloud that puts a buff on the enemies around it.</summary>
public sealed class Ability_Monster_PoisonBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string CloudEffect = "Effect_Explore_Poison";
    private const int Range = 2;

    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var enemy in originUnit.EnemiesInSquare(Range)) enemy.AddBuffItem(buff);
        Effects.Play(CloudEffect, 4, originUnit.CurrentGrid);
    }
}
