/*
 * Lays out the wardrobe's garments in one column, from the top down, and hands the column to the
 * cupboard's behaviour. For each entry in the clothing list it makes a place with its hanger, pegs
 * or shelf, hangs the garment there, and moves down by the room taken. One opening, made from the
 * inside picture's bounds, is shared by the supports and garments.
 */
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The column of hangers behind the wardrobe's doors, each with its garment.</summary>
internal static class Rack
{
    private const float Margin = 0.3f;
    private const float Gap = 0.4f;
    private const float HookHeight = 0.85f;

    // The drift at the first opening runs this far down, and so ends with the first garments in view.
    private const float Drift = 11;

    public static void Build(Node window, Doors doors, Bather bather)
    {
        var inside = window.Showing(DressingArt.Furniture["wardrobe-inside"], DressingOrder.WardrobeInside).Need<Sprite>();
        var area = inside.Picture!.Bounds;
        var opening = new Opening(window, area);
        window.Child("Frame").Showing(DressingArt.Furniture["wardrobe-frame"], DressingOrder.WardrobeFrame);

        List<PlaceInCupboard> places = [];
        // With the drift added, the first place starts 10.7 units above the window's top edge.
        float top = area.Max.Y - Margin + Drift;
        foreach (var (name, cut) in Clothing.All)
        {
            places.Add(Place(window.Child("Place", y: top), cut, opening));
            WardrobeGarment.Build(places[^1].placeToHang, name, cut, opening, bather);
            // A shirt takes 0.95 + 2.35 + 0.4 = 3.7 units, and boots, with no hook above them, 0.1
            // + 2 + 0.4 = 2.5.
            top -= Drop(cut) + cut.Height + Gap;
        }

        // Comes after the loop because it gathers the garments already built below the window, and
        // takes the column's ends from the first and last places. The clothing list must therefore
        // not be empty.
        window.Child("Rack").Touchable(area.Size.X, area.Size.Y).Add(new DressCupboard
        {
            cupboardDoors = doors,
            placesForClothes = places,
            clothes = [.. window.AllBelow<DressClothes>()],
            boundsOfCupboard = inside,
            firstHangling = places[0].Node.AllBelow<Visual>().First(),
            lastHangling = places[^1].Node.AllBelow<Visual>().First(),
            sliderUp = Margin,
            sliderDown = Margin,
            maxSwipeSpeed = 0.65f,
            swipeSpeedLoweringMultiplayer = 1.06f,
            timeToDecideIfDragging = 0.5f,
            maxClothesReachDistance = 2.4f,
            pickUpDressSound = DressingSounds.OffTheHanger,
        });
    }

    /// <summary>From the top of a place down to the top of its garment.</summary>
    private static float Drop(Cut cut) => cut.Support switch
    {
        Support.Shelf => 0.1f,
        Support.Pegs => HookHeight + 0.6f,
        _ => HookHeight + 0.1f,
    };

    private static PlaceInCupboard Place(Node place, Cut cut, Opening opening)
    {
        if (cut.Support == Support.Shelf)
        {
            Show("shelf", 0, -Drop(cut) - cut.Height + 0.45f, DressingOrder.Hanger);
        }
        else
        {
            Show("hanger", 0, -HookHeight, DressingOrder.Hanger);
        }

        if (cut.Support == Support.Pegs)
        {
            // Pegs sit level with the garment's top, 1.45 below the place and 0.6 below the
            // hanger.
            Show("peg", -0.75f, -Drop(cut), DressingOrder.Peg);
            Show("peg", 0.75f, -Drop(cut), DressingOrder.Peg);
        }

        // A garment is placed by its middle, so its scaled top is added: a shirt hangs at -(0.95 +
        // 1.75 × 0.66), about -2.1.
        var placeToHang = place.Child("PlaceToHang", y: -Drop(cut) - cut.Top * cut.Scale);
        return place.Add(new PlaceInCupboard { clotheType = cut.ClotheType, isSomethingOnIt = true, placeToHang = placeToHang });

        void Show(string id, float x, float y, int order) =>
            place.Child(id, x, y).Add(new Sprite(DressingArt.Furniture[id]) { SortingOrder = order, SeenThrough = opening });
    }
}
