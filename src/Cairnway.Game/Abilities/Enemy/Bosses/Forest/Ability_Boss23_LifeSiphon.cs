namespace Cairnway.Game.Abilities;

/// <summary>Drains health from every enemy up to three cells around it.</summary>
public sealed class Ability_Boss23_LifeSiphon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string SiphonEffect = "Effect_Blood_Siphon";
    private const string FeedEffect = "Effect_Vamprie";
    private const int Range = 3;

    private readonly int drain = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.EnemiesInSquare(Range) is not [_, ..] victims) return;
        OnAbilityEffect();
        originUnit.UnitCure(victims.Count * drain);
        foreach (var victim in victims)
        {
            CauseFixedDamage(victim, drain, absolute: true);
            var blood = Effects.Play(SiphonEffect, 0.8f, victim.CurrentGrid);
            blood.Node.MoveTo(originUnit.CurrentGrid.WorldPos, 0.7f).WithEase(Ease.OutQuad);
        }
        Effects.Play(FeedEffect, 3, originUnit.Position);
    }
}
