namespace Zeltrix;

/// <summary>Starts the advertising service. The game never shows an advert.</summary>
public sealed class AdsManager : Component
{
    public required string androidAppId;
    public bool testMode;

    protected override void OnFirstFrame() => Storefront.InitializeAdverts(androidAppId, testMode && App.IsDevelopment);
}
