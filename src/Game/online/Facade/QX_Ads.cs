using Skirmora.Engine;

namespace Skirmora.Game.Online;

/// <summary>A scene marker of the advertisement set-up; the advertisement manager does the work.</summary>
public sealed class QX_Ads : Behaviour
{
}
