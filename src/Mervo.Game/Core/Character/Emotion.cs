/*
 * Gives the animator's state names as constants, so that code need not repeat the strings, and
 * sorts out with IsOneShot the states that end by themselves. They have to stay const, since
 * IsOneShot uses them as patterns. It compares the whole string, case included, and answers false
 * for null or an unknown name.
 */
namespace Mervo.Game.Core.Character;

/// <summary>The names of a character's animator states.</summary>
public static class Emotion
{
    /// <summary>
    /// The string is what has to match the animator, not the constant's name; here, as with Pushing
    /// and PointToHip, the two differ.
    /// </summary>
    public const string Idle = "IdleAnimations";
    public const string Idle2 = "Idle2";
    /// <summary>
    /// Unlike Idle2, this does not count as one-shot.
    /// </summary>
    public const string Idle3 = "Idle3";
    public const string Smile = "Smile";
    public const string SmileStart = "SmileStart";
    /// <summary>
    /// Only the plain Smile counts as one-shot, not its start or loop; the same goes for Laugh.
    /// </summary>
    public const string SmileLoop = "SmileLoop";
    public const string ThankYou = "ThankYou";
    public const string DogTongueStart = "DogTongueStart";
    public const string DogTongue = "DogTongue";
    public const string Miau = "Miau";
    public const string Laugh = "Laugh";
    public const string LaughLoopStart = "LaughLoopStart";
    public const string LaughLoop = "LaughLoop";
    public const string Wow = "Wow";
    public const string Wow2 = "Wow2";
    public const string Angry = "Angry";
    public const string Shaking = "Shaking";
    public const string Blow = "Blow";
    public const string Wind = "Wind";
    public const string ShutEyesAndMouth = "ShutEyesAndMouth";
    public const string ShutEyesAndMouthStrong = "ShutEyesAndMouthStrong";
    public const string BeginTeethBrush = "BeginTeethBrush";
    public const string PerformTeethBrush = "PerformTeethBrush";
    /// <summary>
    /// The only one of the three brushing states that IsOneShot accepts.
    /// </summary>
    public const string EndTeethBrush = "EndTeethBrush";
    public const string Smelling = "Smelling";
    public const string Pushing = "Shit";
    public const string LeanForward = "LeanForward";
    public const string LeanBackwards = "LeanBackwards";
    public const string PointToHip = "PointToAss";
    public const string PointToToilet = "PointToToilet";

    // On layer 1, and each also the name of its trigger.
    public const string StomachBig = "StomachBig";
    public const string StomachSmall = "StomachSmall";

    /// <summary>Whether a state leads back to idling by itself.</summary>
    public static bool IsOneShot(string state) =>
        state is Laugh or ThankYou or Smile or Wow or Wow2 or Angry or EndTeethBrush or Idle2 or LeanBackwards;
}
