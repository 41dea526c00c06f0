namespace Lantern.Client.Ui;

/// <summary>The drop-down of the languages. A choice changes every text at once and is told to the server.</summary>
public sealed class LanguageChooser : UIDropDown
{
    /// <param name="showsTag">Whether the field reads the language's tag until a language of the list bears it, as against the first language.</param>
    public LanguageChooser(bool showsTag = false)
        : base("globe")
    {
        Name = "Language";
        if (showsTag)
            CurText = LocManager.GetLanguageName();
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
