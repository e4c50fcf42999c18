@music GENERAL_ALT
@scene Glasshouse_Day
> In the eighth week we had a staff photograph taken. Nobody thought to wake Lume. Three days later, at noon, I meet a ghost.
  | 8주 차에 직원 단체 사진을 찍었다. 아무도 루메를 깨울 생각을 못 했다. 사흘 뒤 정오, 나는 유령을 만났다.
@cast Lume:plain
Lume sigh voice: So this is where they keep it all. | 이걸 다 여기다 뒀었군요.
Me: Lume? What are you doing up? | 루메 씨? 왜 깨어 있어요?
Lume neutral: I saw the photograph. It's very nice. It says “Everyone” underneath.
  | 사진 봤어요. 잘 나왔더라고요. 밑에 “전원”이라고 적혀 있고요.
Me: I'm so sorry. We should have... | 정말 미안해요. 우리가...
Lume smile: No, it's a fair result. So I'm running an experiment. For one week I shall be a day person.
  | 아뇨, 타당한 결과예요. 그래서 실험을 하려고요. 일주일 동안 낮 사람이 될 거예요.
Lume surprised: Is the sun always that size? Has anybody looked into it?
  | 해는 원래 저렇게 커요? 누가 들여다본 적은 있나요?
Me: Please don't look into it. | 제발 들여다보진 마세요.
Lume laugh: I feel wonderful. I'm going to have a lunch. I've heard so much about them.
  | 기분 최고예요. 점심이라는 걸 먹어 볼 거예요. 말로만 많이 들었거든요.
> She waves to a coat on a hook, and walks gently into the door.
  | 그녀는 걸려 있는 외투에 손을 흔들고는, 문에 살포시 부딪혔다.
