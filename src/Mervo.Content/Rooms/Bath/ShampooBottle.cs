/*
 * Sets up the shampoo bottle, whose goo runs down from an upright spout to the point where lather
 * forms. Build puts the bather's eyes into the tool's flow settings, and leaves holding, tilting
 * and the shadow to BathTool.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Game.Scenes.Bathroom.BathScene;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The shampoo, held so that its foam forms about where the finger is.</summary>
internal static class ShampooBottle
{
    public static void Build(Node parent, Bather bather)
    {
        var node = parent.Child("Shampoo", 4.8f, Tub.MatY + 1.85f, -1)
            .Showing(BathArt.Tools["shampoo"], BathOrder.OnMat).Touchable(3.4f, 4.8f);
        var spout = BathTool.Spout(node, 2.35f);
        // The goo covers 3 * 0.27 + 12 * 0.27 * 0.27 / 2 = 1.25 in its lifetime, so it ends close
        // to the Lathering node, 1.2 below the spout. Change one along with the other.
        var shampoo = new Shampoo
        {
            entryObj = spout.Child("Lathering", 0, -1.2f),
            particleFlow = spout.Add(new Emitter(BathArt.Tools["goo"])
            {
                SortingOrder = BathOrder.Held - 1,
                CarriesParticles = true,
                Rate = 60,
                Direction = 270,
                Speed = 3,
                Gravity = 12,
                Lifetime = 0.27f,
                Growth = (0.7f, 1.2f),
                Fade = (0, 0.1f),
            }),
            brushingSound = BathSounds.Glug,
            needToPlayBrushingSound = true,
            flow = { eyePlaces = bather.Eyes, bubblePop = BasinSounds.Froth },
        };
        BathTool.AddShadow(BathTool.Returning(node, shampoo, offset: new Vector2(1.5f, 1.8f), tilt: 115), width: 2.8f);
    }
}
