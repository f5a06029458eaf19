/*
 * Maps the script class of a boss ability to the sights that prove it works. BossWatch asks Of for
 * the pieces of each ability in an arena, both to list what should be seen and to follow it during
 * battle. At each look it tests only the next step of a piece, against every unit that holds the
 * ability, and moves on by at most one step. A step that ignores its moment therefore still needs
 * a holder on the map, and two steps of one piece can never pass in the same look.
 */
using static Cairnway.Playtest.Moment;

namespace Cairnway.Playtest;

/// <summary>
/// The phases and set pieces of the boss abilities whose name over the boss proves nothing, or never shows. Any other ability
/// need only announce itself.
/// </summary>
internal static class SetPieces
{
    /// <summary>
    /// Cut from the script name to make the key: "Ability_Boss2_Captivity" is looked up as
    /// "2_Captivity".
    /// </summary>
    private const string ClassPrefix = "Ability_Boss";
    private const string Warning = WarningMarkers.WarningTemplate;
    /// <summary>
    /// Illusions and dark copies are recognised as allies of the boss whose unit row is 0.
    /// </summary>
    private const long HeroRow = 0;
    /// <summary>
    /// An absorption is seen once living allies and dead units together number fewer than this: 4
    /// allies and 1 dead unit make 5, so one has left the field without dying.
    /// </summary>
    private const int GathererParts = 6;

    /// <summary>
    /// The numbers given to Lies, Carries, Stands and Row.Long are positions in the ability's
    /// parameters, so reordering a row's parameters changes what is looked for. A step that waits
    /// for something to be absent mostly follows one that saw it present: "a rescue" first needs
    /// the cage on the field, or the empty field at the start would pass for a rescue. Names become
    /// part of the sight's text, so two pieces of one ability need different names to be counted
    /// apart.
    /// </summary>
    private static readonly Dictionary<string, SetPiece[]> ByClass = new()
    {
        ["2_Captivity"] = [new("a cage", m => m.Lies(0)), new("a rescue", m => m.Lies(0), m => !m.Lies(0))],
        ["3_EarthBurst"] = [new("the burst", _ => Shows("TME_Warning2"), _ => Shows("Effect_EarthBurst"))],
        ["4_MirrorDisturb"] = [new("a mirror image", m => m.IsNewcomer)],
        ["5_PoisonMiasma"] = [new("a cloud", m => m.Lies(1))],
        ["6_ActionAgain"] =
        [
            new("the unhurt pace", m => m.Boss.unitData.HealthRatio > 0.5f && ActsAgain(m)),
            new("the wounded pace", m => m.Boss.unitData.HealthRatio <= 0.5f && ActsAgain(m)),
        ],
        ["7_FrostLeap"] = [new("the landing", _ => Shows("Effect_Burst"))],
        ["8_Duel"] = [new("a duellist", m => m.Boss.Enemies().Exists(enemy => enemy.HasBuff(m.Row.Long(0))))],
        ["8_Reborn"] = [new("a rebirth", m => m.IsNewcomer), new("the last life", m => m.IsNewcomer && !m.Lies(0))],
        ["10_ArcaneTorrent"] = [new("the torrent", _ => Shows("TME_SafeArea"), _ => Shows("Effect_MoonLight"))],
        ["10_DispelSummon"] = [new("a summon", m => m.Stands(0))],
        ["12_SoulFire"] = [new("the mortal phase", IsInvincible, m => !IsInvincible(m))],
        ["12_SummonCrystal"] = [new("a crystal", m => m.Lies(0))],
        ["14_Dumper"] = [new("the charge", m => m.Victim == m.Boss)],
        ["15_Howl"] = [new("the triple blow", _ => Shows("Effect_Howl"), _ => Logs("怒意连击"))],
        ["16_KillDesire"] =
        [
            new("the faster chase", m => m.Boss.unitData.extraMovePoint > 0), new("the action after the kill", ActsAgain),
        ],
        ["17_Revive"] = [new("a revival", m => m.IsNewcomer)],
        ["18_Nirvana"] = [new("the second form", m => m.Wears("transform"))],
        ["18_RockHeart"] = [new("the heart breaking and mending", IsActive, m => !IsActive(m))],
        ["18_Sunburst"] = [new("a burn", _ => Shows("Effect_Buff_Fire"))],
        ["19_IceArmorBurst"] = [new("new ice", m => RegionMap.Current.ElementsOf(m.Row.Long(3)).Exists(e => e.lifecycle > 0))],
        ["20_FearIllusion"] = [new("an illusion", m => m.HasAllyOfRow(HeroRow))],
        ["20_MysteriousShadow"] = [new("a shadow", m => m.HasAllyOfRow(m.Boss.unitData.configID))],
        ["21_LeapAttack"] = [new("the leap", _ => Logs("跳跃攻击"))],
        ["21_AngerChains"] = [new("the rage", m => m.Carries(2))],
        ["22_Thunder"] = [new("the bolts", _ => Shows(Warning), _ => Shows("Effect_Thunder"))],
        ["22_Lightning"] =
        [
            new("a ball coming and going", _ => Shows("Effect_LightningConstant"), _ => !Shows("Effect_LightningConstant")),
            new("an enemy under the ball", m => m.Ability is Ability_Boss22_Lightning { currGrid: { } ball }
                && m.Victim?.CurrentGrid == ball),
        ],
        ["22_MagneticStorm"] = [new("the burst", IsActive, _ => Shows("Effect_MagneticBurst"))],
        ["23_BatKing"] = [new("new bats", m => m.Carries(2) && m.Stands(1))],
        ["24_Absorb"] =
        [
            new("an absorption", m => m.Boss.Allies().Count + BattleControl.Current.deadUnits.Count < GathererParts),
            new("the waking", m => m.Carries(8), m => !m.Carries(8)),
        ],
        ["24_PsionicBarrier"] =
        [
            new("the barrier falling", m => m.Ability?.level > 0 && !m.Boss.Has(BuffEffectType.DISARM), m => !IsInvincible(m)),
        ],
        ["26_Dash"] = [new("a trail", m => m.Lies(2))],
        ["26_WarTrample"] = [new("the smash", _ => Shows(Warning), m => m.Lies(3))],
        ["27_SummonLegion"] = [new("a soldier", m => m.Stands(1))],
        ["27_GivenAbility"] =
        [
            new("a gifted soldier", m => m.Boss.Allies().Exists(ally => ally.GetAbility(m.Row.Long(0)) is not null)),
        ],
        ["28_Cross"] =
        [
            new("a cross", _ => Shows("Effect_RuinCross")),
            new("a cross from a ruin", m => m.Lies(0) && !Shows("Effect_RuinCross"), m => m.Lies(0) && Shows("Effect_RuinCross")),
        ],
        ["28_Doom"] = [new("a ruin", m => m.Lies(2)), new("the last life", m => m.Ability?.level == 0)],
        ["29_Avatar"] = [new("an avatar", m => m.IsNewcomer)],
        ["29_OneMind"] = [new("the linked strike", _ => Shows("Effect_Laser_Yellow") && Logs("联结攻击"))],
        ["30_GiantBow"] = [new("a javelin", _ => Shows("Bullet_Javelin_Bone"), _ => Shows("Effect_FlameBurst_Bone"))],
        ["30_Liberate"] = [.. Enumerable.Range(0, 3).Select(i => new SetPiece($"seal {i + 1} breaking", m => !m.Carries(i)))],
        ["31_Battery"] = [new("the salvo", _ => Shows("TME_Battery"), _ => Shows("TME_Battery") && Shows("Effect_RuinLaser"))],
        ["31_CrossFire"] =
        [
            new("the cross", _ => Shows(Warning), m => m.Wears("2") && Shows("Effect_CrossFire")),
            new("the diagonals", m => m.Wears("2"), m => m.Wears("1") && Shows("Effect_CrossFire")),
        ],
        ["31_Crossbow"] = [new("the crossbows", m => m.Stands(0))],
        ["31_Factory"] = [new("a factory", m => m.Lies(0))],
        ["31_Repair"] = [new("a whole repair", m => m.Carries(0), m => !m.Carries(0))],
        ["32_DarkControl"] = [new("a dark copy", m => m.HasAllyOfRow(HeroRow))],
    };

    /// <summary>
    /// A class without an entry gives an empty array, and BossWatch then expects only the
    /// announcement of the ability itself.
    /// </summary>
    public static SetPiece[] Of(AbilityConfig row) => ByClass.GetValueOrDefault(row.CSScript.Replace(ClassPrefix, ""), []);

    /// <summary>
    /// Alone it marks the action after a kill; joined with the health ratio it tells two paces
    /// apart, where exactly half health counts as wounded.
    /// </summary>
    private static bool ActsAgain(Moment moment) => moment.Boss.Has(BuffEffectType.ACTIONAGAIN);

    private static bool IsInvincible(Moment moment) => moment.Boss.Has(BuffEffectType.INVINCIBLE);

    /// <summary>
    /// A boss whose ability state is gone counts as inactive, so a step that waits for the end of
    /// activity passes then as well.
    /// </summary>
    private static bool IsActive(Moment moment) => moment.Ability?.isActive == true;
}
