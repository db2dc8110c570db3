namespace Mervo.Game.Core.Character;

// The pictures that differ from character to character, each table in the order of the kinds.
public partial class CharacterCreator
{
    // At a basin.
    public Picture[] characterLeftHands = [];
    public Picture[] characterLeftHandDirts = [];
    public Picture[] characterRightHands = [];
    public Picture[] characterRightHandDirts = [];

    // In the bath.
    public Picture[] characterLeftFeets = [];
    public Picture[] characterLeftFeetDirts = [];
    public Picture[] characterRightFeets = [];
    public Picture[] characterRightFeetDirts = [];

    // In the laundry. Only the girl has a second top, so that table has one entry.
    public LaundryPictures[] topClothe = [];
    public LaundryPictures[] topClothe2 = [];
    public LaundryPictures[] bottomClothe = [];
    public LaundryPictures[] socksClothe = [];
    public LaundryPictures[] bootsClothe = [];
}
