namespace Lantern.Client.Core.Pages;

// The paths of the client's own pages. One page serves both arrangements, so none has a portrait twin; a game keeps its own paths.
public sealed partial class UGUITools
{
    public const string S_REGISTERPAGE = "Prefabs/UI/RegisterPage";
    public const string S_INPUTNAMEPAGE = "Prefabs/UI/InputNamePage";
    public const string S_NETWORKPAGE = "Prefabs/UI/NetTipsPage";
    public const string S_WAITPAGE = "Prefabs/UI/waitTipsPage";
    public const string S_MESSAGEBOX = "Prefabs/UI/MessageBoxPage";
    public const string S_TIPSPAGE = "Prefabs/UI/TipsPage";
    public const string S_NOTIFITIONTOPTIPS = "Prefabs/UI/NotificationTopTipsPage";
    public const string S_TUTORIALPAGE = "Prefabs/UI/TutorialPage";
    public const string S_BOUNSPAGE = "Prefabs/UI/BonusPage";
    public const string S_ANNOUNCEMENTPAGE = "Prefabs/UI/AnnouncementPage";
    public const string S_HISTORYPAGE = "Prefabs/UI/HistoryPage";
    public const string S_JACKPOTPAGE = "Prefabs/UI/JackpotPage";
    public const string S_QUICKSEATPAGE = "Prefabs/UI/QuickSeatPage";
    public const string S_URLADS = "Prefabs/UI/urlAdsPage";
    public const string S_PRPFILEPAGE = "Prefabs/UI/ProfilePage";
    public const string S_SETTINGPAGE = "Prefabs/UI/SettingPage";
    public const string S_MAILPAGE = "Prefabs/UI/MailPage";
    public const string S_SENDMAILPAGE = "Prefabs/UI/SendMailPage";
    public const string S_TAKECOINPAGE = "Prefabs/UI/TakeCoinPage";
    public const string S_ROOMPAGE_NUMBERGAME = "NumberGameRoomPage";
    public const string S_BANKRECORDPAGE = "Prefabs/UI/BankRecordPage";
    public const string S_QRPAGE = "Prefabs/Special/QRPageVertical";
    public const string S_ROOMPAGE_TEXAS = "Prefabs/RoomPage/RoomPage";
    public const string S_STOREPAGE = "Prefabs/Special/StorePage";
    public const string S_BANKPAGEFORVERTICAL = "Prefabs/Special/BankPageVertical";
    public const string S_BANKPAGE_WLUNIX = "Prefabs/UI/BankPageWlunix";

    /// <summary>The page of the cashier button: the chip store where the server offers it, else the bank.</summary>
    public static string S_BANKPAGE => LoginManager.GetInstance().IsShowStore ? S_STOREPAGE : S_BANKPAGEFORVERTICAL;
}
