namespace Skirmora.Game.Online.PelkorSDK;

/// <summary>One ad network as the publisher's plug-in reports it.</summary>
public sealed class AdsInformation
{
    /// <summary>The plug-in's state number that means the network can serve.</summary>
    public const int AvailableState = 1;

    // The first name that matches decides: the mediation layer's own network reports itself under its old name.
    private static readonly (string part, MediationAdsNetwork kind)[] NameParts =
    {
        ("Supersonic", MediationAdsNetwork.IronSource),
        ("AdMob", MediationAdsNetwork.AdMob),
        ("Facebook", MediationAdsNetwork.Facebook),
        ("Unity", MediationAdsNetwork.UnityAds),
        ("Vungle", MediationAdsNetwork.Vungle),
    };

    public AdsInformation(string name, int state, string id, string detail)
    {
        Name = name;
        Available = state == AvailableState;
        Id = id;
        Detail = detail;
        Mediation = KindOf(name);
    }

    public MediationAdsNetwork Mediation { get; set; }
    public string Name { get; set; }
    public bool Available { get; set; }
    /// <summary>The placement or unit id.</summary>
    public string Id { get; set; }
    /// <summary>The record's detail as the plug-in sent it (JSON).</summary>
    public string Detail { get; set; }

    public override string ToString() => Name + ";" + (Available ? "True" : "False") + ";" + Id + ";" + Mediation;

    private static MediationAdsNetwork KindOf(string name)
    {
        if (name is null) return MediationAdsNetwork.Other;
        foreach ((string part, MediationAdsNetwork kind) in NameParts)
            if (name.Contains(part, StringComparison.Ordinal)) return kind;
        return MediationAdsNetwork.Other;
    }
}
