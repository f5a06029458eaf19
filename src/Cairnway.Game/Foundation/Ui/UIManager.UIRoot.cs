/*
 * Loads the layer tree once, binds its five layers by name and holds the design size that the
 * interface is laid out for. CreateInstance is the only way in: it attaches the tree to the game
 * root, adds this component to it, sets the cursor and applies the default size through
 * AdjustScreen. UIManager calls it in its constructor and reaches its own layers through the
 * result.
 */
namespace Cairnway.Game.Foundation;

public sealed partial class UIManager
{
    /// <summary>The tree of layers that everything of the user interface hangs from.</summary>
    public sealed class UIRoot : Component
    {
        private const string RootTemplate = "UIRoot";
        private const string CursorSprite = "mouse";

        public readonly UiLayer topCanvas;
        public readonly UiLayer maskCanvas;
        public readonly UiLayer shieldCanvas;
        public readonly UiLayer mainCanvas;
        public readonly UiLayer guideCanvas;

        /// <summary>
        /// Dropping the reference makes the next CreateInstance build a new tree instead of
        /// returning the old one.
        /// </summary>
        static UIRoot() => Statics.OnReset(() => instance = null);

        private UIRoot(Node tree)
        {
            topCanvas = tree.Widget<UiLayer>("TopCanvas");
            maskCanvas = tree.Widget<UiLayer>("MaskCanvas");
            shieldCanvas = tree.Widget<UiLayer>("ShieldCanvas");
            mainCanvas = tree.Widget<UiLayer>("MainCanvas");
            guideCanvas = tree.Widget<UiLayer>("GuideCanvas");
        }

        public static UIRoot? instance { get; private set; }

        public float designWidth { get; private set; } = 1920;

        public float designHeight { get; private set; } = 1080;

        public static UIRoot CreateInstance()
        {
            // Repeated calls share one tree, and the cursor and design size are left as they are.
            if (instance is not null) return instance;
            var tree = ResourceManager.Current.LoadPrefab(RootTemplate, GameLoop.Current.Root)
                ?? throw MissingTemplate(RootTemplate);
            GameRoot.AddToGameRoot(tree);
            var root = instance = tree.Add(new UIRoot(tree));
            Cursor.Sprite = ResourceManager.Current.LoadAsset<Sprite>(CursorSprite);
            root.AdjustScreen(root.designWidth, root.designHeight);
            return root;
        }

        /// <summary>Sets the area that stays in view: the width counts in a narrower window, the height in a wider one.</summary>
        public void AdjustScreen(float width, float height)
        {
            (designWidth, designHeight) = (width, height);
            // UiSpace holds its own copy of the size, so both must change together; change the
            // size through this method.
            UiSpace.DesignSize = new Vector2(width, height);
            Log.Info($"设计分辨率：{width / height}  当前分辨率之比为：{UiSpace.Size.X / UiSpace.Size.Y}");
        }
    }
}
