global using static Share.APIServer.Request.Config.NetAPIErrorCode;
global using static Share.PlayFabShare.Models.PFConstants;
