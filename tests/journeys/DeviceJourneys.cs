using SDL;
using static SDL.SDL3;

namespace Quellmarsh.Journeys;

public sealed class DeviceJourneys : IDisposable
{
    private readonly Machine machine = new(windowManager: true);
    private readonly SteppedGame game;
    private readonly GamepadHand pad;

    public DeviceJourneys()
    {
        game = new SteppedGame(machine, machine.DataFolder);
        pad = new GamepadHand(game);
    }

    private static GameManager Root => GameManager.instance;
    private static PlayerActor Hero => Root.playerActor;
    private float RoundTime => Root.gameRoundData.gameTime;

    public void Dispose()
    {
        game.Dispose();
        machine.Dispose();
    }

    [Fact]
    public void A_round_outlasts_the_gamepad_unplugged_the_focus_lost_the_window_resized_and_minimised_and_the_sound_gone()
    {
        StartRound();
        int textures = LiveTextures();
        Assert.True(textures > 0);
        string window = machine.Do("search --sync --onlyvisible --name ^Quellmarsh$").Trim();

        // Unplugged while steering, the hero stops; another gamepad steers at once.
        Assert.True(Walks(Vector2.UnitX) > 0.5f);
        pad.Unplug();
        Assert.True(Walked(() => game.Frames(30)) < 0.05f);
        pad.PlugIn();
        Assert.True(Walks(-Vector2.UnitX) < -0.5f);

        // Another window lets go of the stick, and the round goes on without it.
        pad.Steer(Vector2.UnitX);
        float before = RoundTime;
        machine.OpenOtherWindow();
        game.Until(() => !game.Stage.Devices.HasFocus);
        Assert.True(Walked(() => game.Frames(30)) < 0.05f);
        Assert.True(RoundTime > before);
        machine.Do($"windowactivate --sync {window}");
        game.Until(() => game.Stage.Devices.HasFocus);
        Assert.True(Walks(Vector2.UnitX) > 0.5f);

        // As the settings leave the full screen.
        (Root.settingData.window, Root.settingData.resolution) = (0, 720);
        Root.settingData.ApplySetting(true);
        game.Settle();
        machine.Do($"windowsize --sync {window} 800 450");
        game.Until(() => game.Stage.Host.Display.Width == 800 && game.Stage.Host.Display.Height == 450);
        game.Settle();
        Assert.Equal(800 / 450f, game.Stage.Ui.Screen.Width / game.Stage.Ui.Screen.Height, 0.01f);

        before = RoundTime;
        machine.Do($"windowminimize --sync {window}");
        game.Frames(100);
        Assert.Equal("", machine.Do("search --onlyvisible --name ^Quellmarsh$"));
        machine.Do($"windowactivate --sync {window}");
        game.Settle();
        Assert.True(RoundTime > before);
        Assert.True(Walks(Vector2.UnitX) > 0.5f);

        LoseTheSoundDevice();
        Assert.True(Walks(-Vector2.UnitX) < -0.5f);

        pad.Pause();
        game.WaitFor<PausePanel>();
        pad.Choose("放弃");
        game.WaitFor<CommonConfirmPanel>();
        pad.Choose("放弃");
        game.WaitFor<GameOverPanel>();
        pad.Choose("回到营地");
        game.WaitFor<SelectActorPanel>();
        Assert.Equal(textures, LiveTextures());
    }

    private void StartRound()
    {
        game.WaitFor<LanguageSelectPanel>();
        pad.Choose(game.Sight.FindControl("English"));
        game.Until(() => game.Panel<LanguageSelectPanel>() is null);
        game.WaitFor<SelectActorPanel>();
        pad.PickRole(default);
        game.Settle();
        pad.Choose("开始游戏");
        game.WaitFor<FirstAdChestPanel>();
        pad.Choose("不用了");
        game.Until(() => Root.currentGameState == GameState.Gaming && game.Panel<LoadPanel>() is null);

        // The waves are left to chance, which must neither end the journey nor stop it for a level.
        Hero.invincibleMultiBool.Add(this);
        Hero.growUp = Hero.growUpDefault = 0;
    }

    /// <summary>Steers a second one way, and then stops.</summary>
    /// <returns>How far the hero went across.</returns>
    private float Walks(Vector2 way) => Walked(() =>
    {
        pad.Steer(way);
        game.Frames(50);
        pad.Steer(Vector2.Zero);
    });

    private static float Walked(Action meanwhile)
    {
        float from = Hero.Position.X;
        meanwhile();
        return Hero.Position.X - from;
    }

    // A device that SDL cannot replace by another says so, and one that is plugged in later is taken.
    private unsafe void LoseTheSoundDevice()
    {
        var sound = game.Host.Sound;
        var gone = new SDL_Event { adevice = new() { type = SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED, which = sound.Device } };
        Assert.True(SDL_PushEvent(&gone));
        game.Until(() => sound.Device == 0);
        game.Frames(50);
        var come = new SDL_Event { adevice = new() { type = SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED, which = gone.adevice.which } };
        Assert.True(SDL_PushEvent(&come));
        game.Until(() => sound.Device != 0);
    }

    /// <summary>The texture objects of the window's context: its names are handed out from 1 upward.</summary>
    private static unsafe int LiveTextures()
    {
        var isTexture = (delegate* unmanaged<uint, byte>)SDL_GL_GetProcAddress("glIsTexture");
        int count = 0;
        for (uint name = 1; name <= 1024; name++) count += isTexture(name);
        return count;
    }
}
