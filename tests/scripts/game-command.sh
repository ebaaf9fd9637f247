# Sourced by the windowed checks: sets `game` to the command that starts the game under test.
# VANTRELLE_GAME names a published executable; otherwise the most recent build, Release (as CI makes
# it) or Debug, which is built here when there is none.
if [ -n "${VANTRELLE_GAME:-}" ]; then
  game=("$VANTRELLE_GAME")
else
  dll=$(ls -t src/Vantrelle.Desktop/bin/{Release,Debug}/net10.0/vantrelle.dll 2>/dev/null | head -n 1 || true)
  if [ -z "$dll" ]; then
    dotnet build src/Vantrelle.Desktop -nologo -v q >&2
    dll="src/Vantrelle.Desktop/bin/Debug/net10.0/vantrelle.dll"
  fi
  game=(dotnet "$dll")
fi
