namespace Skirmora.Engine;

/// <summary>A push-messaging service: a registration token once registration is on, and messages as they come.</summary>
public interface IPushMessaging
{
    /// <summary>Registers for a token as soon as the service starts.</summary>
    bool TokenRegistrationOnInitEnabled { get; set; }

    /// <summary>A registration token came (the token is a secret of the device: never log it).</summary>
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;
}
