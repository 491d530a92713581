namespace Game.Shell;

/// <summary>Opens "Privacy", "Moregame" or "BigAd" through a panel handler without touching the banner.</summary>
public sealed class PanelControl : Component
{
    public PanelHandler? panelHndlr;
    public SceneObject? privacyPanel;
    public SceneObject? moregamePanel;
    public SceneObject? bigAdPanel;

    public void ShowPanel(string key)
    {
        var panel = key switch
        {
            "Privacy" => privacyPanel,
            "Moregame" => moregamePanel,
            "BigAd" => bigAdPanel,
            _ => null,
        };
        if (panel != null)
        {
            panelHndlr!.ShowPanel(panel);
        }
    }
}
