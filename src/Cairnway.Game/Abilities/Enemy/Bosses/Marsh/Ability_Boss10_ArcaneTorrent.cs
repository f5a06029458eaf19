/*
 * The attack is spread over three triggers, with level as the countdown between them. Arm marks
 * the safe cells and Unleash takes them back from Markers, so the marks must survive until the
 * third trigger.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shows a few safe cells, counts down aloud, and strikes every enemy that is not on one.</summary>
public sealed class Ability_Boss10_ArcaneTorrent : AbilityBase
{
    private const string SafeTemplate = "TME_SafeArea";
    private const string TorrentEffect = "Effect_MoonLight";
    private const long TorrentText = 900014;

    private readonly long chantBuff;
    private readonly int safeCells;
    private readonly int damage;

    public Ability_Boss10_ArcaneTorrent(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (chantBuff, safeCells, damage) = (config.Long(0), config.Int(1), config.Int(2));
        ResetCoolDown();
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Arming sets level to 2. The second trigger lowers it to 1 and only speaks; the third
        // lowers it to 0 and strikes, which leaves the ability ready to arm again.
        if (level == 0) Arm();
        else if (--level > 0) originUnit.unitInfo.TryShowDialog("……1！");
        else Unleash();
    }

    private void Arm()
    {
        originUnit.unitInfo.TryShowDialog("……2！");
        originUnit.AddBuffItem(chantBuff);
        level = 2;
        Markers.Mark(Map.AllGrids().Free().PickUpTo(safeCells), SafeTemplate);
    }

    private void Unleash()
    {
        OnAbilityEffect();
        originUnit.Say(TorrentText);
        // The cells are taken once, before the loop, so each enemy is judged against the same set.
        var safeArea = Markers.Take();
        foreach (var victim in originUnit.Enemies().Where(enemy => !safeArea.Contains(enemy.CurrentGrid)))
        {
            CauseFixedDamage(victim, damage);
            Effects.Play(TorrentEffect, 3, victim.CurrentGrid);
        }
    }
}
