namespace Mervo.Game.Scenes.Bathroom.BathScene.Surface;

/// <summary>Gives its node's camera a texture to paint its view on.</summary>
public sealed class Create1ViewRenderTexture : Behaviour
{
    public int sizeX = 1024;
    public int sizeY = 1024;

    public RenderTexture? renderTexture { get; private set; }

    protected override void OnLoad() => Node.Need<Camera>().Target = renderTexture = new RenderTexture(sizeX, sizeY);
}
