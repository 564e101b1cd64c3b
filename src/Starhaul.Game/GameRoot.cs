/*
 * Builds the node tree of the whole game. CreateScene makes a scene of the canvas size and puts
 * one GameRoot in it, whose constructor adds the managers and screens and then sets the Feedback
 * that Start reports through.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game;

/// <summary>The whole game as one node: its managers, and the screens that they show.</summary>
public sealed class GameRoot : Node
{
    public const string Title = "星舱远征";

    public static readonly Vector2 CanvasSize = new(1440, 3040);

    private GameRoot()
    {
        this.Fill();
        // Each node is constructed as its line is reached, so the order matters to constructors
        // that use something else. TaptapManager's, for example, already reads
        // GameSettings.Current.
        Add(new AssetManager());
        Add(new DataConfigManager());
        Add(new GameDataStorage());
        Add(new LocalStorage());
        Add(new DataSecurityManager());
        Add(new TaskManager());
        Add(new TutorialManager());
        Add(new GameManager());
        Add(new ItemEntityManager());
        Add(new AudioManager());
        Add(new BattleManager());
        Add(new CloudManager());
        Add(new PayManager());
        Add(new TaptapManager());
        Add(new ToponAdManager());
        Add(new AdManager());
        Add(new MainCanvas());
        Add(new UIManager());
        Feedback.Current = new ScreenFeedback();
    }

    /// <summary>Makes the game's scene. <see cref="Host"/> and <see cref="GameSettings.Current"/> must be set up.</summary>
    public static Scene CreateScene()
    {
        var scene = new Scene(CanvasSize);
        scene.Root.Add(new GameRoot());
        return scene;
    }

    protected override void Start()
    {
        // A failed write is reported whenever it happens, but damage to the file is a flag, asked
        // once here.
        Host.Preferences.WriteFailed += () => Feedback.Current.Toast("设置保存失败");
        if (Host.Preferences.WasDamaged)
            Feedback.Current.Toast("设置文件已损坏，已尝试从备份恢复");
    }
}
