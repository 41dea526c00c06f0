namespace Lantern.Protocol.ClientProto;

/// <summary>The language in which the server words its texts.</summary>
public enum enLanguageType
{
    enLanguage_EN = 1,
    enLanguage_TH = 2,
    enLanguage_IN = 3,
}

/// <summary>What a chat line holds.</summary>
public enum enChatType
{
    enChatType_default = 1,
    enChatType_Text = 2,
    enChatType_Image = 3,
    enChatType_Voice = 4,
}

/// <summary>The standard room classes; some games send codes of their own instead.</summary>
public enum enRoomType
{
    enRoomType_any = -1,
    enRoomType_Smallest = 2,
    enRoomType_Small = 3,
    enRoomType_Medium = 4,
    enRoomType_Large = 5,
    enRoomType_VIP = 6,
}

/// <summary>The bank form that a query opens.</summary>
public enum enQueryBankType
{
    enQueryBankType_DEPOSIT = 1,
    enQueryBankType_WITHDRAW = 2,
    enQueryBankType_STATUS = 3,
}

/// <summary>The hand that won a jackpot, in poker or in dominoes.</summary>
public enum enJackPotType
{
    enJackPotType_RoyalFlush_or_sixGod = 1,
    enJackPotType_StraightFlush_or_twinSeries = 2,
    enJackPotType_4OfKind_or_bigSeries = 3,
    enJackPotType_FullHouse_or_smallSeries = 4,
}

/// <summary>A room member's sex.</summary>
public enum enSex
{
    enSex_Boy = 1,
    enSex_Girl = 2,
}

/// <summary>The asset that changed.</summary>
public enum enChgType
{
    enChgType_RoomCard = 1,
    enChgType_Gold = 2,
}
