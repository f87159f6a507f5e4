namespace Ryn.Event;

/// <summary>The events of the game, each with the payload that it carries.</summary>
public static class EventCode
{
    public const int EVENT_START = 0; // EventPanelDto
    public const int EVENT_CONSOLE = 1; // EventDefaultDto
    public const int EVENT_INVENTORY = 2; // EventInventoryDto
    public const int EVENT_SCENE = 3; // EventSceneDto
    public const int EVENT_DEBUG = 4; // EventDefaultDto
    public const int EVENT_PROCESS = 5; // EventProcessDto
    public const int EVENT_TIME = 6; // EventTimeDto
    public const int EVENT_PROPERTY = 7; // EventPanelDto
    public const int EVENT_PANEL = 8; // EventPanelDto
    public const int EVENT_BATTLE = 9; // EventPanelDto
    public const int EVENT_BATTLE_DEMAGE = 10; // EventDemageDto
    public const int EVENT_BATTLE_LOG = 11; // EventPanelDto
    public const int EVENT_BATTLE_BUFF = 12; // EventDemageDto
    public const int EVENT_BATTLE_STATE = 13; // EventAttributeDto
    public const int EVENT_BATTLE_ACTION = 14; // EventPanelDto
    public const int EVENT_ATTRIBUTE_CHANGE = 15; // EventAttributeDto
    public const int EVENT_CASINO = 16; // EventPanelDto
    public const int EVENT_MISSION = 17; // EventMissionDto; never sent, and nothing listens
    public const int EVENT_EXPLORE = 18; // EventExploreDto
    public const int EVENT_USER = 19; // EventOnlineDto
    public const int EVENT_REALTIME = 20; // EventPanelDto
    public const int EVENT_TUTORIAL = 21; // EventPanelDto
    public const int EVENT_SCHOOL = 22; // EventPanelDto
    public const int EVENT_DIALOG = 23; // EventPanelDto
}
