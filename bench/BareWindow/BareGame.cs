using Microsoft.Xna.Framework;

namespace Pellorium.Bench.BareWindow;

/// <summary>The least a MonoGame window does: open at the game's size, clear once, show it and quit.</summary>
internal sealed class BareGame : Game
{
    private bool _drawn;

    public BareGame()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = true,
        };
        Window.Title = "BareWindow";
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(13, 15, 23));
        base.Draw(gameTime);
        if (!_drawn)
        {
            _drawn = true;
            Exit();
        }
    }
}
