/*
 * Places the comb on the table unseen and gives its behaviour the delayed entrance, the teeth's
 * contact point and the stroke sound.
 */
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The comb, first of the three things that drop onto the table.</summary>
internal static class Comb
{
    public static void Build(Node root, Vector2 place)
    {
        var node = TableTool.Place(root, "Comb", place, DressingArt.Tools["comb"]).Turned(10);
        // Only the sprite is off; touches wait on a separate hidden area, which DropIn receives.
        // Its 0.5 s delay precedes the perfume's 0.8 and the jar's 1.1.
        node.Need<Sprite>().Enabled = false;
        node.Returning(
            new CombDress
            {
                dropIn = new DropIn { touchObj = node.LaterTouchable(2.8f, 3), appearDelayTime = 0.5f, apearTime = 0.45f },
                entryObj = node.Child("CombTeeth", y: -0.4f),
                brushingSound = CommonSounds.CombStroke,
                needToPlayBrushingSound = true,
            },
            TableTool.Shadow(root, node, below: 0.8f, width: 2.7f));
    }
}
