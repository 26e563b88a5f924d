/*
 * Each context answers false, the reply that claims no frame and offers no prompt.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    bool TalkPanelContext() => false;
    bool MessageWindowContext() => false;
    bool HelpLineContext() => false;
    bool GhostGiveContext() => false;
    bool NearestActorContexts() => false;
}
