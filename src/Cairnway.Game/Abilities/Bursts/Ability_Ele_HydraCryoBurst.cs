namespace Cairnway.Game.Abilities;

/// <summary>An icy stream leaves a buff on the target and, in the player's phase, readies its enemies around it.</summary>
public sealed class Ability_Ele_HydraCryoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string StreamEffect = "Effect_IceStream";

    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        target.AddBuffItem(buff);
        Effects.Play(StreamEffect, 5, target.CurrentGrid);
        if (Phase == TurnPhase.SELFACTION) target.EnemiesInSquare(1).ForEach(Reactivate);
    }
}
