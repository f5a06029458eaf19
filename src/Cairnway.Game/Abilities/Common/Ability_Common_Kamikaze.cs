namespace Cairnway.Game.Abilities;

/// <summary>The attack becomes a scythe of wind that also cuts the target's neighbours.</summary>
public sealed class Ability_Common_Kamikaze(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ScytheEffect = "Effect_Kamikaze";

    private readonly float ratio = config.Float(0);
    private readonly float splashRatio = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Exchange is null) return;
        OnAbilityEffect();
        ReplaceStrike(KamikazeAttack(target));
    }

    /// <summary>The routine of the scythe's strike, which takes the place of the ordinary one.</summary>
    public IEnumerator<Wait> KamikazeAttack(MapUnit targetUnit) => Strike(targetUnit, Scythe(targetUnit), Banner.WindScythe);

    private IEnumerator<Wait> Scythe(MapUnit target)
    {
        Effects.Play(ScytheEffect, 0.9f, target.Centre);
        CauseCalcuDamage(target, ratio, needRecord: true);
        yield return Wait.Seconds(0.2f);
        foreach (var neighbour in target.AlliesInSquare(1))
        {
            CauseCalcuDamage(neighbour, splashRatio);
            Effects.Play(ScytheEffect, 0.9f, neighbour.Centre).Scaled(0.5f);
        }
    }
}
