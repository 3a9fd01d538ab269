using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Menu;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene: the menu scene, with one of its screens opened once the start-up is over,
/// so screens that only other screens open can be looked at on their own. <see cref="ShowVariable"/>
/// names the screen: "profile", "profile-stats", "rename", "avatar", "country", "create-name".
/// The profile it runs on is marked past the first fight, so the menu opens rather than the
/// tutorial fight.
/// </summary>
public sealed class MenuShowScene : ISceneBuilder
{
    public const string Name = "MenuShow";
    public const string ShowVariable = "SKIRMORA_MENU_SHOW";

    public void Build()
    {
        SecurePrefs.SetInt(State.KeyData.keyTutorialInGame, 1);
        new MenuScene().Build();
        new GameObject("MenuShow").AddComponent<Opener>().what = Environment.GetEnvironmentVariable(ShowVariable) ?? "";
    }

    private sealed class Opener : Behaviour
    {
        public string what;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            // After the start-up's routing and offers.
            yield return new WaitForSeconds(1.5f);
            MenuManager menu = MenuManager.Instance;
            var editor = (PopupChangeInforUser)menu.formPopupChangeInforUser;
            switch (what)
            {
                case "profile": editor.Open(); break;
                case "profile-stats": editor.Open(); editor._OnSelectTabs(1); break;
                case "rename":
                    editor.Open();
                    editor.ipFieldName.text = "Kestrel";
                    editor._OnCheckEditName();
                    break;
                case "avatar": editor.Open(); editor._OnClickAvatar(); break;
                case "country": editor.Open(); editor._OnClickNational(); break;
                case "create-name": EngineObject.FindObjectOfType<PopupCreateName>(includeInactive: true).Open(); break;
                default: Debug.LogWarning($"{ShowVariable} names no screen this scene knows ('{what}')."); break;
            }
        }
    }
}
