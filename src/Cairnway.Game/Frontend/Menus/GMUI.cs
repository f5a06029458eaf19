/*
 * Gives a tester one button that wins the current battle and one that closes the panel. The win
 * goes through BattleControl.instance, so with no battle a click is only logged, and the panel
 * stays open either way.
 */
namespace Cairnway.Game.Frontend;

/// <summary>A tester's panel that wins the battle in play.</summary>
public sealed class GMUI : UICanvas
{
    private const string ScreenTemplate = "GMUI";

    private Button btn_battleWin = null!;
    private Button btn_quit = null!;

    public static GMUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<GMUI>(ScreenTemplate, false, 0.5f);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_battleWin.Clicked.Add(OnClickBattleWin);
        btn_quit.Clicked.Add(() => RemoveSelf());
    }

    private static void OnClickBattleWin()
    {
        Log.Info(nameof(OnClickBattleWin));
        BattleControl.instance?.GMBattleWin();
    }
}
