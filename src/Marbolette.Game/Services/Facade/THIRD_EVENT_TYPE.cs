namespace Marbolette.Game.Services;

/// <summary>What the outside services report. An event has no argument unless its line names one.</summary>
public enum THIRD_EVENT_TYPE
{
    TET_CLOUD_CHECK_DEPENDENCIES = 0,
    TET_CLOUD_INIT_COMPLETE = 1,
    TET_CLOUD_INIT_FAILURE = 2,
    TET_CLOUD_LOGIN_UPDATE = 3,
    TET_CLOUD_LOGIN_SUCCESS = 4,
    TET_CLOUD_LOGOUT = 5,
    TET_CLOUD_DEEP_LINK_URL = 6,
    TET_SOCIAL_INIT_COMPLETE = 7,

    /// <summary>With the access token.</summary>
    TET_SOCIAL_LOGIN_SUCCESS = 8,

    /// <summary>With true if the link was shared.</summary>
    TET_SOCIAL_SHARE = 9,

    /// <summary>With true if the invitation was sent.</summary>
    TET_SOCIAL_INVITE = 10,

    /// <summary>With the URL.</summary>
    TET_SOCIAL_DEEP_LINK_URL = 11,

    TET_CLOUD_MESSAGE = 16,

    /// <summary>With a <see cref="NotifyData"/>.</summary>
    TET_NOTIFICATIONS_CLICK = 17,

    /// <summary>With a list of <see cref="NotifyData"/>.</summary>
    TET_NOTIFICATIONS_MESSAGE = 18,

    TET_REMOTE_CONFIG_SUCCESS = 19,
    TET_CLOUD_GET_USER_DATA = 20,
    TET_ACCOUNT_LOGIN_FAILURE = 21,
    TET_REGION_ANALYTICS_INIT_COMPLETE = 22,

    /// <summary>With a text that tells where the installation came from.</summary>
    TET_ATTRIBUTION_DEEP_LINK_URL = 23,

    TET_REGION_AD_NOTIFY = 24,
}
