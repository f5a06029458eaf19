namespace Cairnway.Game.Abilities;

/// <summary>Is healed by the damage its allies deal; what it has no room for raises its maximum health.</summary>
public sealed class Ability_Boss23_SeekBlood(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string FeedEffect = "Effect_Vamprie";

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) => Feed(source, Exchange?.attackRecord);

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => Feed(source, Exchange?.counterRecord);

    private void Feed(MapUnit? striker, AttackRecord? strike)
    {
        if (strike is null || !originUnit.IsAllyOf(striker)) return;
        OnAbilityEffect();
        Gorge(strike.finalDamage);
        Effects.Play(FeedEffect, 3, originUnit.Position);
    }
}
