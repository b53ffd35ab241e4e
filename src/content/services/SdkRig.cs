/*
 * Gathers the SDK's controller and its helper components on one entity and hands that to
 * Scenes.Lasting.
 */
using Tolvane;

namespace Thawline.Content;

/// <summary>The publisher SDK's controller with its scene halves. It outlasts every scene.</summary>
internal static class SdkRig
{
    public static void Install()
    {
        var rig = new Entity("TolSDK");
        rig.Add(new MainThreadDispatcher());
        rig.Add(new CoroutineManagerBehaviour());
        rig.Add(new PrefabManagerBehaviour { Storage = CrossPromoTemplates.All });
        rig.Add(new TimerManagerBehaviour());
        rig.Add(new LoginUIControllerBehaviour());
        rig.Add(new AdRendererBehaviour());
        rig.Add(new ColorThemeSetterBehaviour());
        // The controller goes on after its helpers, and the entity is adopted only once it is
        // complete.
        rig.Add(new TolSDKController());
        Scenes.Lasting.Adopt(rig);
    }
}
