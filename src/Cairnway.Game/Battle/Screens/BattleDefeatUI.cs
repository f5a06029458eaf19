/*
 * Offers the choices after a lost battle and carries out the one picked. CreateUI opens the
 * canvas, and OnInit shows the buttons that suit the run. Each click goes through Leave, which,
 * inside the canvas change, closes this screen along with the battle screen and only then restarts
 * or exits the battle.
 */
namespace Cairnway.Game.Battle;

/// <summary>Offers to fight a lost battle again or to leave it; an unforgiving Endless run can only be ended.</summary>
public sealed class BattleDefeatUI : UICanvas
{
    private const string ScreenTemplate = "BattleDefeatUI";

    private Button btn_restart = null!;
    private Button btn_option = null!;
    private Button btn_finish = null!;

    public static BattleDefeatUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<BattleDefeatUI>(ScreenTemplate, haveMask: true, maskAlpha: 0.5f);
        screen.HideUIBelow(false);
        screen.Init();
        return screen;
    }

    public override void RemoveSelf(bool isDestroyCache = false)
    {
        base.RemoveSelf(isDestroyCache);
        // The battle screen goes with this one; the null check covers a battle that is already
        // gone.
        BattleControl.instance?.battleUI.RemoveSelf();
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_restart.Clicked.Add(OnClickBtnRestart);
        btn_option.Clicked.Add(OnClickBtnOption);
        btn_finish.Clicked.Add(OnClickBtnFinish);

        // One flag drives all three buttons: either restart and leave are shown together, or
        // finish stands alone.
        var runIsLost = BattleControl.Current.IsUnforgiving;
        btn_restart.Node.Active = !runIsLost;
        btn_option.Node.Active = !runIsLost;
        btn_finish.Node.Active = runIsLost;
        Node.GetOrAdd<UiGroup>().FadeTo(0, 0.4f).From();
    }

    private void OnClickBtnRestart() => Leave(BattleControl.BattleReset);

    private void OnClickBtnOption() => Leave(BattleControl.Current.ExitBattle);

    private void OnClickBtnFinish() => Leave(() =>
    {
        BattleControl.Current.ExitBattle();
        EndlessMapCore.Instance?.TravelFail();
    });

    private void Leave(Action then) => UIManager.Current.SoftChangeCanvas(() =>
    {
        RemoveSelf();
        then();
    });
}
