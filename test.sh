#!/usr/bin/env bash
# Checks the formatting, runs the tests, and tries the real window on a virtual display.
set -uo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")" || exit
source tools/setup.sh
# Wine plays the Windows build only on an x86-64 machine.
[[ $(uname -m) == x86_64 ]] && windows_packages=(wine64) || windows_packages=()
ensure_packages "${game_packages[@]}" xvfb xdotool "${windows_packages[@]}"

game=artifacts/bin/Tarnhollow.Desktop/release/Tarnhollow
tools=artifacts/bin/Tarnhollow.Tools/release/Tarnhollow.Tools
windows=artifacts/windows
wine=/usr/lib/wine/wine64
scratch=$(mktemp -d)
export WINEPREFIX=$scratch/wine WINEDEBUG=-all
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
passed=0
failed=0

# check NAME COMMAND...: counts the command as one test.
check() {
  if "${@:2}"; then
    echo "ok: $1"
    passed=$((passed + 1))
  else
    echo "FAILED: $1"
    failed=$((failed + 1))
    return 1
  fi
}

# within SECONDS COMMAND...: repeats the command until it succeeds.
within() {
  local deadline=$((SECONDS + $1))
  until "${@:2}"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

has_ended() { ! kill -0 "$1" 2>/dev/null; }

# Xvfb keeps its screen in a file, four bytes to a pixel. An empty window has a colour or two; a picture has many.
shows_picture() {
  (($(tail -c $((640 * 360 * 4)) "$scratch/Xvfb_screen0" | od -An -v -tx4 -w4 | sort -u | wc -l) > 50))
}

is_blank() { ! shows_picture; }

draws_or_ends() { shows_picture || has_ended "$1"; }

start_display() {
  Xvfb -displayfd 3 -screen 0 640x360x24 -fbdir "$scratch" -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
  within 20 test -s "$scratch/display" && export DISPLAY=":$(<"$scratch/display")"
}

# plays READY CLOSE COMMAND...: the game draws, is READY within a minute, logs no problem, and ends with status 0 when
# CLOSE PID asks it to.
plays() {
  within 5 is_blank || return
  # A script's background jobs would otherwise ignore SIGINT.
  env --default-signal=INT SDL_AUDIO_DRIVER=dummy "${@:3}" 2>"$scratch/game.log" &
  local pid=$! fault=
  within 90 draws_or_ends $pid && shows_picture || fault="it drew nothing"
  [[ -n $fault ]] || within 60 $1 || fault="it was never ready ($1)"
  $2 $pid
  within 20 has_ended $pid || kill -KILL $pid
  wait $pid || fault="it ended with status $?"
  grep -qE '^(error|warning):' "$scratch/game.log" && fault="it logged a problem"
  [[ -z $fault ]] || { echo "The game failed: $fault."; cat "$scratch/game.log"; false; }
}

# let_in: the game has read its save and let the player in.
let_in() { grep -qF 'ReportEvent:role_login' "$scratch/game.log"; }

# saved LEVEL FOLDER: the save in the scratch folder has the player in that level.
saved() { grep -qF "\"CurrentLevel\":\"$1\"" "$scratch/$2/savedatas/savedata.sav" 2>/dev/null; }

# plays_until SIGNAL READY OPTION...: the Linux build plays, and ends on the signal.
plays_until() { plays "$2" "kill -$1" "$game" --size 640x360 --data-dir "$scratch/data" "${@:3}"; }

# destroy_window: another program destroys the game's window (the game quits through its usual path, which saves).
destroy_window() { xdotool search --name '^Tarnhollow$' windowclose; }

# Windows closes a window by sending it WM_CLOSE, as its close button does, and so does Wine's taskkill without /f.
close_window() { "$wine" taskkill /im Tarnhollow.exe >/dev/null; }

# plays_on_wine READY OPTION...: the Windows folder plays under Wine, and ends when its window is closed.
plays_on_wine() {
  # Wine 8 cannot release the runtime's doubly mapped code pages; Windows itself needs no such setting.
  plays "$1" close_window env DOTNET_EnableWriteXorExecute=0 "$wine" "$windows/Tarnhollow.exe" \
    --size 640x360 --data-dir "Z:$scratch/wine-data" "${@:2}"
}

# logs_in_utf8: the last run's log has the game's Chinese line as UTF-8.
logs_in_utf8() {
  grep -q '当前语言' "$scratch/game.log" || { echo "The log lost its Chinese text:" && head -3 "$scratch/game.log" && false; }
}

# refuses TEXT COMMAND...: the command fails with a single line of error, which has the text in it.
refuses() {
  local said
  ! said=$(timeout 60 "${@:2}" 2>&1) && [[ $said == error:*"$1"* && $said != *$'\n'* ]] || { echo "$said"; false; }
}

check_executable() {
  check "a bad option is explained" refuses WxH "$game" --size huge
  check "an unknown level is refused with the known ones" refuses Menu "$game" --data-dir "$scratch/data" --level nowhere
  check "a missing display is explained" refuses display \
    env -u DISPLAY "$game" --data-dir "$scratch/data"
  check "a virtual display starts" start_display || return
  check "the window draws the first scene and closes on SIGTERM" plays_until TERM let_in
  check "the window draws a level, saves the arrival and closes on SIGINT" plays_until INT "saved 1 data" --level 1
  check "the save still has the level once closed" saved 1 data
  check "the game quits cleanly when another program destroys its window" \
    plays let_in destroy_window "$game" --size 640x360 --data-dir "$scratch/data"
  return 0
}

# publish RUNTIME FOLDER: makes the self-contained folder for another system.
publish() {
  dotnet publish src/desktop --configuration Release --runtime "$1" --self-contained --output "$2" \
    --verbosity quiet >"$scratch/publish-$1.log" 2>&1 || { cat "$scratch/publish-$1.log"; false; }
}

# check_windows PUBLISHING WINEBOOT: the Windows folder, once made, plays under Wine on the same virtual display.
check_windows() {
  check "the Windows folder is made" wait "$1" || return
  wait "$2"
  check "under Wine, the window draws the first scene and closes" plays_on_wine let_in
  check "under Wine, the log is UTF-8" logs_in_utf8
  check "under Wine, the window draws a level, saves the arrival and closes" plays_on_wine "saved 1 wine-data" --level 1
  check "under Wine, the save still has the level once closed" saved 1 wine-data
  "${wine}server" -k 2>/dev/null
}

# A Mac is not at hand: the application is made, and its programs and the libraries they load are looked at.
check_mac() {
  local architecture app
  for architecture in arm64 x86_64; do
    app=$scratch/mac-$architecture
    check "the macOS application for $architecture is made" publish "osx-${architecture/x86_/x}" "$app" &&
      check "the macOS application for $architecture holds all it loads" "$tools" mac-app "$app" $architecture
  done
}

counter() { grep -o '<Counters [^>]*' "$scratch/tests.trx" 2>/dev/null | grep -oP " $1=\"\K[0-9]+" || echo 0; }

# count_tests PID: waits for the test run and adds its counts. A run that broke off is a failure too.
count_tests() {
  wait "$1"
  local status=$? failures
  cat "$scratch/tests.log"
  failures=$(counter failed)
  passed=$((passed + $(counter passed)))
  failed=$((failed + (status != 0 && failures == 0 ? 1 : failures)))
}

dotnet format whitespace . --folder --exclude artifacts --verify-no-changes &
formatting=$!

if check "the solution builds" dotnet build --configuration Release --verbosity quiet; then
  dotnet test artifacts/bin/Tarnhollow.Tests/release/Tarnhollow.Tests.dll \
    --results-directory "$scratch" --logger "trx;LogFileName=tests.trx" >"$scratch/tests.log" 2>&1 &
  tests=$!
  publish win-x64 "$windows" &
  publishing=$!
  "$wine" wineboot --init >"$scratch/wineboot.log" 2>&1 &
  wineboot=$!
  check_executable
  if ((${#windows_packages[@]})); then
    check_windows $publishing $wineboot
  else
    wait $publishing
    echo "Not x86-64: Wine is not tried."
  fi
  check_mac
  count_tests $tests
fi
check "the code is formatted (mend with: dotnet format whitespace)" wait $formatting

echo "$passed passed, $failed failed"
((failed == 0))
