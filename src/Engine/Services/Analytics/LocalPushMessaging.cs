namespace Skirmora.Engine;

/// <summary>
/// The desktop's stand-in for push messaging: no messages ever arrive; turning token registration
/// on delivers one local token on the main thread (its arrival, not the token, is recorded in
/// <see cref="ServiceEventLog"/>).
/// </summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private bool registration;
    private bool tokenSent;

    public bool TokenRegistrationOnInitEnabled
    {
        get => registration;
        set
        {
            registration = value;
            if (!value || tokenSent) return;
            tokenSent = true;
            ServiceEventLog.Write("push", "token_registration_on");
            MainThreadContext main = GameHost.Current?.MainThread;
            if (main is null) SendToken();
            else main.Post(_ => SendToken(), null);
        }
    }

    public event Action<string> TokenReceived;

#pragma warning disable CS0067 // nothing sends messages to a desktop
    public event Action<PushMessage> MessageReceived;
#pragma warning restore CS0067

    private void SendToken()
    {
        ServiceEventLog.Write("push", "token_received");
        TokenReceived?.Invoke("local-" + Guid.NewGuid().ToString("N"));
    }
}
