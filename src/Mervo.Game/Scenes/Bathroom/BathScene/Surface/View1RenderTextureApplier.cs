/*
 * OnStart hands the creator's texture over just once, so OnLoad of Create1ViewRenderTexture must
 * have made it by then; with either field unset, nothing happens.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene.Surface;

/// <summary>Shows a second camera's view on a material.</summary>
public sealed class View1RenderTextureApplier : Behaviour
{
    public Create1ViewRenderTexture? renderTextureCreator;
    public Material? renderTexMaterial;

    protected override void OnStart()
    {
        if (renderTextureCreator is not null)
        {
            renderTexMaterial?.MainTexture = renderTextureCreator.renderTexture;
        }
    }
}
