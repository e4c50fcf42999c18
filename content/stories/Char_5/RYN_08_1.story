@music GENERAL_ALT
@scene Moor_Day
> The eighth week. The map ought to be finished. I am standing on top of Crow Hill with the pole.
  | 8주 차. 지도는 끝났어야 한다. 나는 폴대를 들고 까마귀 언덕 꼭대기에 서 있다.
Me: Haven't we done this one? | 여기 하지 않았어?
@cast Ryn
Ryn neutral voice: No. | 아니.
Me: That's my apple core. | 저거 내가 먹은 사과 심인데.
Ryn neutral sweat: It's a common variety. | 흔한 품종이야.
@cast Ryn Pella
Pella point voice: Crow Hill was 412 metres on Monday and 412 metres on Wednesday. I am excited to learn about today.
  | 까마귀 언덕은 월요일에 412미터, 수요일에 412미터였어요. 오늘은 얼마일지 기대돼요.
Ryn cross: The readings didn't close. I was four centimetres out. | 측정값이 안 맞았어. 4센티미터 어긋났다고.
@cast Ryn
Me: Is that a lot? | 그게 큰 거야?
Ryn sad: I've never been four centimetres out in my life. It's been happening since the spring.
  | 평생 4센티미터를 틀려 본 적이 없어. 그런데 봄부터 계속 이래.
> She puts her eye to the lens and points it at me. It stays there for some time.
  | 그녀가 렌즈에 눈을 대고 나를 겨눈다. 꽤 오래 그러고 있다.
Ryn sigh: Five. It must be the instrument. | 5센티미터. 기계 탓이 분명해.
