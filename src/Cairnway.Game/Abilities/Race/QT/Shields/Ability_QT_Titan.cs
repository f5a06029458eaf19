namespace Cairnway.Game.Abilities;

/// <summary>Leaps into the place of an ally under attack, slams the enemies around and takes the strike.</summary>
public sealed class Ability_QT_Titan(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Reach = 2;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source == originUnit || !originUnit.IsAllyOf(target) || ExchangeAimedAt(target) is not { } exchange) return;
        if (!target.CurrentGrid.accessible || originUnit.DistanceTo(target) > Reach) return;
        OnAbilityEffect();
        exchange.defender = originUnit;
        Queue(Guard(target));
    }

    private IEnumerator<Wait> Guard(MapUnit ally)
    {
        yield return Wait.For(Bodyguard.Guard(originUnit, ally));
        if (!originUnit.IsOnMap) yield break;
        BodySlam.Deal(this);
        yield return Wait.Seconds(0.5f);
    }
}
