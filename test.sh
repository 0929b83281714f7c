#!/usr/bin/env bash
# Checks the formatting, runs the tests, and tries the real window on a virtual display.
set -uo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")" || exit
source tools/setup.sh
ensure_packages "${game_packages[@]}" xvfb

game=artifacts/bin/Tarnhollow.Desktop/release/Tarnhollow
scratch=$(mktemp -d)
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

# plays_until SIGNAL OPTION...: the game draws, logs no error, and ends with status 0 on the signal.
plays_until() {
  within 5 is_blank || return
  # A script's background jobs would otherwise ignore SIGINT.
  env --default-signal=INT SDL_AUDIO_DRIVER=dummy \
    "$game" --size 640x360 --data-dir "$scratch/data" "${@:2}" 2>"$scratch/game.log" &
  local pid=$! fault=
  within 60 draws_or_ends $pid && shows_picture || fault="it drew nothing"
  kill -"$1" $pid 2>/dev/null
  within 20 has_ended $pid || kill -KILL $pid
  wait $pid || fault="it ended with status $?"
  grep -qE '^(error|warning):' "$scratch/game.log" && fault="it logged a problem"
  [[ -z $fault ]] || { echo "The game failed: $fault."; cat "$scratch/game.log"; false; }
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
  check "the window draws the first scene and closes on SIGTERM" plays_until TERM
  check "the window draws a level and closes on SIGINT" plays_until INT --level 1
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
  check_executable
  count_tests $tests
fi
check "the code is formatted (mend with: dotnet format whitespace)" wait $formatting

echo "$passed passed, $failed failed"
((failed == 0))
