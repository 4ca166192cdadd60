global using static Share.APIServer.Request.Config.NetAPIErrorCode;
