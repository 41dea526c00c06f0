namespace Lantern.Client.Ui;

/// <summary>The drop-down of the languages. A choice changes every text at once and is told to the server.</summary>
public sealed class LanguageChooser : UIDropDown
{
    public LanguageChooser()
        : base("globe")
    {
        Name = "Language";
        foreach (var language in LocManager.GetAllLanguageList())
        {
            AddOneOption(language.MLanguageDes);
            if (language.MLanguage == LocManager.GetLanguageName())
                CurText = language.MLanguageDes;
        }

        onItemEvent += HandleChangeLanguage;
    }

    static void HandleChangeLanguage(int index)
    {
        LocManager.SetLanguage(LocManager.GetAllLanguageList()[index].MLanguage);
        GlobalEventNotify.SetEvent(GlobalEventDef.EVENT_CMD_LANGUAGE_CHANGE);
        LoginManager.SendCurChoseLanguage();
    }
}
