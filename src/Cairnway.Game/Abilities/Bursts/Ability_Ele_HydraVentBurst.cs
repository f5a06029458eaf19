namespace Cairnway.Game.Abilities;

/// <summary>A downpour leaves a buff on the target and cleanses all of the player's units.</summary>
public sealed class Ability_Ele_HydraVentBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string RainEffect = "Effect_Rain";
    private static readonly Vector2 MiddleOfField = new(12.32f, 8.8f);

    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        target.AddBuffItem(buff);
        Effects.Play(RainEffect, 6, MiddleOfField);
        Players.ForEach(player => player.PurifyAllBuff());
    }
}
