; The Windows installer: a per-user install (no administrator rights) into the user's programs
; folder, a Start-menu entry, and an uninstaller listed in the system's installed apps. Saves and
; photos live elsewhere (the user's application data and Pictures folders) and are never touched.
;
; release/build runs: makensis -WX -DVERSION=1.2.3 -DSTAGE=<folder with vantrelle.exe, vantrelle.ico,
;   licences\> -DOUTFILE=<installer.exe>
;   -DSIZE_KB=<installed size> vantrelle.nsi

Unicode true
!include "MUI2.nsh"

!ifndef VERSION
  !error "VERSION must be defined"
!endif
!ifndef STAGE
  !error "STAGE must be defined"
!endif
!ifndef OUTFILE
  !error "OUTFILE must be defined"
!endif
!ifndef SIZE_KB
  !error "SIZE_KB must be defined"
!endif

!define UNINSTALL_KEY "Software\Microsoft\Windows\CurrentVersion\Uninstall\Vantrelle"

Name "Vantrelle"
OutFile "${OUTFILE}"
InstallDir "$LOCALAPPDATA\Programs\Vantrelle"
InstallDirRegKey HKCU "${UNINSTALL_KEY}" "InstallLocation"
RequestExecutionLevel user
SetCompressor /SOLID lzma
BrandingText "Vantrelle ${VERSION}"

VIProductVersion "${VERSION}.0"
VIAddVersionKey /LANG=1033 "ProductName" "Vantrelle"
VIAddVersionKey /LANG=1033 "ProductVersion" "${VERSION}"
VIAddVersionKey /LANG=1033 "FileVersion" "${VERSION}"
VIAddVersionKey /LANG=1033 "FileDescription" "Vantrelle installer"
VIAddVersionKey /LANG=1033 "LegalCopyright" "Vantrelle"

!define MUI_ICON "${STAGE}\vantrelle.ico"
!define MUI_UNICON "${STAGE}\vantrelle.ico"
!define MUI_FINISHPAGE_RUN "$INSTDIR\vantrelle.exe"
!define MUI_FINISHPAGE_RUN_TEXT "Play Vantrelle now"

!insertmacro MUI_PAGE_WELCOME
!insertmacro MUI_PAGE_LICENSE "${STAGE}\licences\Quicksand-OFL.txt"
!insertmacro MUI_PAGE_DIRECTORY
!insertmacro MUI_PAGE_INSTFILES
!insertmacro MUI_PAGE_FINISH
!insertmacro MUI_UNPAGE_CONFIRM
!insertmacro MUI_UNPAGE_INSTFILES
!insertmacro MUI_LANGUAGE "English"

Section "Vantrelle"
  SetShellVarContext current
  SetOutPath "$INSTDIR"
  File "${STAGE}\vantrelle.exe"
  File "${STAGE}\vantrelle.ico"
  SetOutPath "$INSTDIR\licences"
  File "${STAGE}\licences\*.txt"
  SetOutPath "$INSTDIR"

  WriteUninstaller "$INSTDIR\uninstall.exe"
  CreateShortcut "$SMPROGRAMS\Vantrelle.lnk" "$INSTDIR\vantrelle.exe" "" "$INSTDIR\vantrelle.ico" 0

  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayName" "Vantrelle"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayVersion" "${VERSION}"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "Publisher" "Vantrelle"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayIcon" "$INSTDIR\vantrelle.ico"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "InstallLocation" "$INSTDIR"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "UninstallString" '"$INSTDIR\uninstall.exe"'
  WriteRegStr HKCU "${UNINSTALL_KEY}" "QuietUninstallString" '"$INSTDIR\uninstall.exe" /S'
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoModify" 1
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoRepair" 1
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "EstimatedSize" ${SIZE_KB}
SectionEnd

; Removes exactly what the installer put in place; the saves in %APPDATA%\Vantrelle and the photos
; in Pictures\Vantrelle Captures stay.
Section "Uninstall"
  SetShellVarContext current
  Delete "$SMPROGRAMS\Vantrelle.lnk"
  Delete "$INSTDIR\vantrelle.exe"
  Delete "$INSTDIR\vantrelle.ico"
  Delete "$INSTDIR\licences\*.txt"
  RMDir "$INSTDIR\licences"
  Delete "$INSTDIR\uninstall.exe"
  RMDir "$INSTDIR"
  DeleteRegKey HKCU "${UNINSTALL_KEY}"
SectionEnd
