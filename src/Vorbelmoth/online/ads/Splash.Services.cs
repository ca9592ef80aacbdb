namespace Vorbelmoth;

/// <summary>The splash starts the ad service and the game-services sign-in; it waits for neither answer here.</summary>
public sealed partial class Splash
{
    partial void StartAds() => Menus.InitializeAds();

    partial void StartGameCenter() => Menus.SignInToGameServices();
}
