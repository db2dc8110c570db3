using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>Soap at the sink. Picking it up stops the water.</summary>
public class SinkSoap : SoapCommon
{
    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        SinkTap.instance?.Close();
    }
}
